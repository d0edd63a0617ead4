using Workbench.Detect;
using Workbench.Sounds;

return args switch
{
    ["sounds", .. var rest] => SoundsCommand.Run(rest),
    ["detect", var folder] => DetectCommand.Run(folder),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Workbench commands:
          sounds [AREA]    render the clips whose sources changed, and measure them all
          detect DIR       print the tags found in each PNG of a folder, and the milliseconds taken
        """);
    return 2;
}
