using Workbench.Sounds;

return args switch
{
    ["sounds", .. var rest] => SoundsCommand.Run(rest),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Workbench commands:
          sounds [AREA]    render the clips whose sources changed, and measure them all
        """);
    return 2;
}
