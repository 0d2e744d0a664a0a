using Game.Content.Pictures;
using Icons;

// Paints the game's icon at every size that a system asks for, and packs the sizes into the icon files of Windows and
// macOS, beside a picture for a Linux desktop's menu. The pictures, and a sheet of them all to look over, go to the second
// folder.
if (args is not [var iconFolder, var pictureFolder])
{
    Console.Error.WriteLine("usage: Icons ICON-FOLDER PICTURE-FOLDER");
    return 2;
}

Directory.CreateDirectory(iconFolder);
Directory.CreateDirectory(pictureFolder);

// Windows shows a program's icon at its full side; a macOS icon leaves a margin, as the Dock's other icons do. The plain
// drawing keeps none, since shrunk off its grid of whole pixels it blurs.
var windows = IconImage.Sides.Select(side => IconImage.Paint(ProgramIcon.For(side), side, margin: 0)).ToList();
var macOS = IconImage.Sides
    .Select(side => IconImage.Paint(ProgramIcon.For(side), side, side > ProgramIcon.PlainUpTo ? IconImage.AppleMargin : 0))
    .ToList();

File.WriteAllBytes(Path.Combine(iconFolder, "HatVolley.ico"), WindowsIcon.Pack(windows.Where(image => image.Side <= 256)));
File.WriteAllBytes(Path.Combine(iconFolder, "HatVolley.icns"), AppleIcon.Pack(macOS));
// A Linux desktop's menu scales one picture to each size that it shows, and leaves its own room round it, as Windows does.
// Of 512 pixels the picture stays sharp at double density.
const int LinuxSide = 512;
File.WriteAllBytes(Path.Combine(iconFolder, "HatVolley.png"), windows.Single(image => image.Side == LinuxSide).Png);
foreach (var image in windows)
    File.WriteAllBytes(Path.Combine(pictureFolder, $"windows-{image.Side}.png"), image.Png);
foreach (var image in macOS)
    File.WriteAllBytes(Path.Combine(pictureFolder, $"macos-{image.Side}.png"), image.Png);
File.WriteAllBytes(Path.Combine(pictureFolder, "sheet.png"), ContactSheet.Of(windows, macOS));
Console.WriteLine($"{iconFolder}: HatVolley.ico, HatVolley.icns, HatVolley.png; {pictureFolder}: each size, and sheet.png");
return 0;
