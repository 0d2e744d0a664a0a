// The desktop host without the game: it shows a test card and logs its input, for the window tests to check.
using Engine.Desktop;
using Engine.Graphics;
using Window.Probe;

var options = new DesktopOptions("Probe", "Probe") { Border = Color.Hex(0x808080) };
return DesktopHost.Run(options, () => World.Current.Stage.Add(TestCard.Build().With(new InputLogger())));
