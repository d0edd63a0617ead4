using Workbench.Bench;
using Workbench.Detect;
using Workbench.Shots;
using Workbench.Sounds;

return args switch
{
    ["sounds", .. var rest] => SoundsCommand.Run(rest),
    ["detect", var folder] => DetectCommand.Run(folder),
    ["shots", .. var rest] => ShotsCommand.Run(rest),
    ["bench"] => BenchCommand.Run(cpu: false),
    ["bench", "--cpu"] => BenchCommand.Run(cpu: true),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Workbench commands:
          sounds [AREA]    render the clips whose sources changed, and measure them all
          detect DIR       print the tags found in each PNG of a folder, and the milliseconds taken
          bench [--cpu]    race 100 moving sprites and ten labels through the engine against straight Skia
          shots DIR [--language CODE] [--size WxH] [--only AREA] [--paint frames|shots]
                           play the journeys with drawing and save DIR/<area>/<name>.png of each screen;
                           painting only the shots' frames is much faster, painting every frame (the
                           default) also shows what builds up over frames, like a photo of the screen
        """);
    return 2;
}
