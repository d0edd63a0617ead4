using Workbench.Bench;
using Workbench.Detect;
using Workbench.Shots;
using Workbench.Sounds;

return args switch
{
    ["sounds", .. var rest] => SoundsCommand.Run(rest),
    ["detect", var folder] => DetectCommand.Run(folder),
    ["shots", .. var rest] => ShotsCommand.Run(rest),
    ["bench"] => BenchCommand.Run(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Workbench commands:
          sounds [AREA]    render the clips whose sources changed, and measure them all
          detect DIR       print the tags found in each PNG of a folder, and the milliseconds taken
          bench            race 100 moving sprites and ten labels through the engine against straight Skia
          shots DIR [--language CODE] [--size WxH] [--only AREA]
                           play the journeys with drawing and save DIR/<area>/<name>.png of each screen
        """);
    return 2;
}
