/*
 * Hands the command line to the command its first word names and returns that command's result as
 * the process exit code. Anything that matches no pattern, an empty command line included, prints
 * the usage text instead.
 */
using Workbench.Bench;
using Workbench.Detect;
using Workbench.Monkey;
using Workbench.Shots;
using Workbench.Sounds;

// The patterns match case exactly. Those with a rest accept no further words, so "shots" alone
// still reaches its command, which reports the missing folder itself. "detect" takes exactly one
// folder: with none or two it falls through to the usage text.
return args switch
{
    ["sounds", .. var rest] => SoundsCommand.Run(rest),
    ["detect", var folder] => DetectCommand.Run(folder),
    ["shots", .. var rest] => ShotsCommand.Run(rest),
    ["monkey", .. var rest] => MonkeyCommand.Run(rest),
    ["bench", .. var rest] => BenchCommand.Run(rest),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Workbench commands:
          sounds [AREA]    render the clips whose sources changed, and measure them all
          detect DIR       print the tags found in each PNG of a folder, and the milliseconds taken
          bench [--only AREA] [--times N] [--parts screens,games,start]
                           the app's speed and memory, each figure beside its floor: a row for each screen the
                           journeys reach, start to first frame, opening the games, and memory over N rounds
          bench --cpu      race 100 moving sprites and ten labels through the engine against straight Skia, on the CPU
          shots DIR [--language CODE] [--size WxH] [--only AREA] [--paint frames|shots|gpu]
                           play the journeys with drawing and save DIR/<area>/<name>.png of each screen;
                           painting only the shots' frames is much faster, painting every frame (the
                           default) also shows what builds up over frames, like a photo of the screen;
                           gpu paints every frame on OpenGL, as the window does
          monkey [--seeds N] [--first S] [--minutes M] [--jobs J] [--trace]
                           play the whole app with a child's random hands for M app minutes a seed
        """);
    // The same code ShotsCommand gives for arguments it can't understand, apart from its 1 for
    // journeys that failed.
    return 2;
}
