using Engine.Desktop;
using Game.Content;
using Game.Content.Pictures;
using HatVolley;

var testScene = args is ["--scene", var name]
    ? HatVolleyGame.TestScenes.FirstOrDefault(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
    : null;

if (args is ["--help"] or ["-h"])
{
    PrintUsage(Console.Out);
    return 0;
}

if (args.Length > 0 && testScene is null)
{
    PrintUsage(Console.Error);
    return 2;
}

var options = new DesktopOptions(HatVolleyGame.Title, DataFolderName: "HatVolley")
{
    Icon = ProgramIcon.For,
    Border = Palette.Ink,
    AlreadyRunning = SecondCopyNotice.For,
#if DEBUG
    IsDevelopmentBuild = true,
#endif
};

return DesktopHost.Run(options, () => HatVolleyGame.Launch(testScene));

static void PrintUsage(TextWriter writer)
{
    var names = string.Join(", ", HatVolleyGame.TestScenes.Select(scene => scene.Name));
    writer.WriteLine("usage: HatVolley [--scene NAME]");
    writer.WriteLine($"  --scene NAME  opens one scene alone: {names}");
    writer.WriteLine("  -h, --help    prints this and ends");
}
