using Engine.Graphics;
using Engine.Pictures;
using Engine.UI;
using Game.Common;
using Game.Content.Pictures;
using Game.Content.Widgets;
using Game.Core.Loading;

namespace Game.Content.Scenes.Startup;

/// <summary>The boot scene and the loading screen. They share one look, so that the step between them cannot be seen.</summary>
public static class Splash
{
    private const int SortingOrder = 80;
    private const float LogoHeight = 110;
    private const float RaysRadius = 450;

    // The wallpaper and the sunburst behind the logo as one picture. The loading screen is only ever seen fading out over the
    // menu, whose first frame would otherwise paint, send and draw a second picture of nearly the screen's size.
    private static readonly Painting Backdrop = new(Screen.Width, Screen.Height, canvas =>
    {
        Ornaments.Wallpaper.Paint(canvas, Screen.Size, (int)Screen.Width, (int)Screen.Height);
        canvas.Placed(Screen.Width / 2, Screen.Height / 2 - LogoHeight, RaysRadius / 100, 0,
            () => Ornaments.PaintRays(canvas, 0.8f, Color.Hex(0xE2B8FF)));
    });

    public static Scene Boot(Scene loader) => new("boot", () =>
    {
        var bar = ProgressBar();
        return Curtain("Boot", LogoSign(), bar).With(new BootScene { LoaderScene = loader, ProgressSlider = bar.Get<Slider>() });
    });

    public static SceneObject LoadingScreen()
    {
        var (logo, bar) = (LogoSign(), ProgressBar());
        var canvas = Curtain("Loading canvas", logo, bar).With(new CanvasGroup());
        bar.Get<Slider>().Value = 1;
        return new SceneObject("Loading screen").Holding(canvas).With(new LoadingScreenPanel
        {
            Canvas = canvas.Get<Canvas>(),
            CanvasGroup = canvas.Get<CanvasGroup>(),
            ActiveElement = logo,
            PulseScale = 1.06f,
            PulseTime = 0.35f,
            FadeDelay = 0,
            FadeTime = 0.22f,
        });
    }

    private static Widget Curtain(string name, Widget logo, Widget bar) => Canvas.Create(name, SortingOrder).Holding(
        new Widget("Curtain backdrop").Stretched().With(new Image(Backdrop)),
        logo.At(0, LogoHeight),
        bar.At(0, -250),
        Ui.Text("loading", TextStyles.Outlined(36), 500, 50).At(0, -320));

    private static Widget LogoSign() => Ui.Picture("Logo", Logo.Picture, Logo.Picture.Size.X, Logo.Picture.Size.Y);

    private static Widget ProgressBar()
    {
        // The fill begins left of its track, so that an empty bar still shows a round bead.
        const float bead = 32;
        var fill = new Widget("Fill").Stretched(left: -bead).With(new Image(StartupArt.BarFill));
        var track = new Widget("Track").Stretched(8 + bead, 8, 8, 8).Holding(fill);
        return Ui.Picture("Progress", Surfaces.Pill, 440, bead + 16).With(new Slider { Fill = fill, Value = 0 }).Holding(track);
    }
}
