/*
 * Builds the age drum and the ruler beside it as two controls over one ScrollView. The constructor
 * makes the content, the view and the snapping list first, because the drum and the ruler are both
 * wired to them. Drags on either are reported to the same list, and a click on the drum centres
 * the view on the spot clicked. AgeScreen places Root and hands List to the AgeGateManager.
 */
using AgeGate;
using Engine.Graphics;
using Engine.Text;
using Engine.UI;
using Game.Content.Pictures;
using Game.Content.Widgets;

namespace Game.Content.Scenes.Startup;

/// <summary>
/// The drum of ages with a ruler beside it. The drum starts next to the oldest age, far from most players' own, so one press on
/// the ruler takes it to any decade.
/// </summary>
internal sealed class AgePicker
{
    private const int OldestAge = 99;
    private const int RowHeight = 84;
    private const int RowGap = 4;
    /// <summary>
    /// One row and its gap, 88 units. The content's length and the wheel step both follow from it.
    /// </summary>
    private const int RowStep = RowHeight + RowGap;
    private const float Width = 360;
    private const float Height = 480;
    /// <summary>
    /// The 99 steps of the drum share this length, so one age takes about 4.2 units here against 88
    /// on the drum.
    /// </summary>
    private const float RulerLength = 416;

    private static readonly TextStyle AgeStyle = new() { Size = 56, Color = Palette.Ink };
    private static readonly TextStyle HintStyle = TextStyles.Heading with { Size = 25, Alignment = Anchor.Left };
    private static readonly TextStyle MarkStyle = TextStyles.Body with { Size = 26, Wraps = false };

    /// <summary>
    /// The first row shows a question mark instead of a number, so the drum opens without proposing
    /// an age.
    /// </summary>
    private static readonly Template<AgeOption> NoAge = new(NoAgeRow);
    private static readonly Template<AgeOption> AnyAge = new(() => Row(Ui.Label("Age", "", AgeStyle, Width, RowHeight)));
    private static readonly Template<AgeOption> Closing = new(ClosingRow);

    public AgePicker()
    {
        // One window height more than the rows' travel, so that the end rows can still reach the
        // middle: 99 * 88 + 480 = 9192. The pivot lies half a window, 240 units, above the
        // content's bottom.
        const float length = OldestAge * RowStep + Height;
        var content = new Widget("Ages", Width, length).Pivoted(new Vector2(0.5f, Height / 2 / length));
        var view = new ScrollView { Content = content, WheelStep = RowStep };
        List = content.Add(new SnapScrolling
        {
            Count = OldestAge,
            SpaceSize = RowGap,
            SnapSpeed = 18,
            ScrollRect = view,
            FirstElementPrefab = NoAge,
            DefaultElementPrefab = AnyAge,
            LastElementPrefab = Closing,
        });
        // List must be set by now: it is shared by the drag handlers that both halves get.
        Root = Ui.Row(16, Drum(view), Ruler(view));
    }

    public Widget Root { get; }

    public SnapScrolling List { get; }

    // Rows hang from the content's pivot, which is where the drum's window is at the start.
    private static Widget Row(Widget label, params IEnumerable<Widget> extras) => new Widget("Age option", Width, RowHeight)
        .Anchored(Anchor.Bottom, 0, Height / 2)
        .Holding([label, .. extras])
        .With(new AgeOption { AgeText = label.Get<Label>() });

    private static Widget NoAgeRow() => Row(Ui.Label("Age", "?", AgeStyle, Width, RowHeight), Hint().At(0, -100));

    private static Widget Hint()
    {
        // The label grows with the translated text but stops at 256, which together with the 64
        // wide hand stays within the row's 360.
        var label = new Label("", HintStyle) { Fit = Fit.Both, MaxWidth = 256 };
        return Ui.Row(6, Ui.Icon(Icons.Hand, 64), new Widget("Hint").With(label, new LocalizedText("age_hint")));
    }

    private static Widget ClosingRow() =>
        Row(Ui.Label("Age", "", AgeStyle, Width, RowHeight), Ui.Icon(StartupArt.PartyHat, 80).At(0, 8));

    /// <summary>
    /// The height is the age's share of the travel from the start at the bottom: age 1 gives 1, the
    /// top, and age 90 gives 1 - 89 / 99, about 0.1. The 1f keeps the division from being done in
    /// integers.
    /// </summary>
    private static Widget Mark(int age) => Ui.Label($"Mark {age}", age.ToString(), MarkStyle, 60, 34)
        .Anchored(new Vector2(0.5f, 1 - (age - 1f) / OldestAge), 34)
        .Holding(new Widget("Tick", 22, 4).At(-38, 0).With(new Image { Color = Color.Hex(0xD3A96F) }));

    /// <summary>
    /// Makes a new trigger at each call, so the click handler added for the drum does not reach the
    /// ruler.
    /// </summary>
    private EventTrigger DragWatch() => new EventTrigger()
        .On(PointerEventType.BeginDrag, _ => List.Scrolling(true))
        .On(PointerEventType.EndDrag, _ => List.Scrolling(false));

    private Widget Drum(ScrollView view) => new Widget("Drum", Width, Height).With(new Image(StartupArt.Drum)).Holding(
        Ui.Picture("Window", StartupArt.DrumWindow, Width + 16, RowHeight + 10),
        new Widget("Age list").Stretched()
            .With(new Image { Color = Color.Clear }, new Clipper(), view)
            .With(DragWatch().On(PointerEventType.Click, click => view.CenterOn(click.Position)))
            .Holding(view.Content),
        Ui.Picture("Shade", StartupArt.DrumShade, Width, Height));

    private Widget Ruler(ScrollView view)
    {
        // The ScrollBar moves this thumb, and the same widget must also be held below to be part
        // of the ruler. Max turns decade 0 into age 1, so the marks read 1, 10, 20 up to 90.
        var thumb = Ui.Icon(StartupArt.Knob, 46).Anchored(Anchor.Bottom, -26);
        return new Widget("Age ruler", 136, RulerLength).With(new ScrollBar { View = view, Thumb = thumb }, DragWatch()).Holding([
            new Widget("Grip").Stretched(top: -32, bottom: -32).With(new Image { Color = Color.Clear }),
            .. Enumerable.Range(0, 10).Select(decade => Mark(Math.Max(1, decade * 10))),
            Ui.Picture("Groove", Surfaces.Well, 22, RulerLength + 30).At(-26, 0),
            thumb]);
    }
}
