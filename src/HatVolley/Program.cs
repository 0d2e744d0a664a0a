using Engine.Desktop;
using Game.Content;
using Game.Content.Pictures;

// While the runtime opens the window, other cores read the tables and make the hats.
HatVolleyGame.Preload();

var testScene = args is ["--scene", var name]
    ? HatVolleyGame.TestScenes.FirstOrDefault(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
    : null;

if (args.Length > 0 && testScene is null)
{
    var names = string.Join(", ", HatVolleyGame.TestScenes.Select(scene => scene.Name));
    Console.Error.WriteLine("usage: HatVolley [--scene NAME]");
    Console.Error.WriteLine($"  --scene NAME  opens one scene alone: {names}");
    return 2;
}

var options = new DesktopOptions(HatVolleyGame.Title, DataFolderName: "HatVolley")
{
    Icon = Logo.WindowIcon,
    Border = Palette.Ink,
#if DEBUG
    IsDevelopmentBuild = true,
#endif
};

return DesktopHost.Run(options, () => HatVolleyGame.Launch(testScene));
