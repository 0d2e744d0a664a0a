using Engine.Text;
using Game.Balls;
using Game.Content.Data;
using Game.Content.Models.Balls;
using Game.Content.Models.Hats;
using Game.Content.Pictures;
using Game.Content.Pictures.Grounds;
using GeneralKit.Saving;

namespace Game.Content;

/// <summary>
/// Shared content is made when it is first asked for. Asking early, on idle cores, shortens the start and spares a frame of
/// play the making of a hat. The code that saves and the stream library are rehearsed there too. The launch asks, on the
/// thread that loads the game while the window opens: asked before the window, the making slowed the opening down by more
/// than it gained, since cores that work side by side slow each other.
/// </summary>
internal static class Preloading
{
    private static readonly Lock Starting = new();
    private static Prepared<Action>[]? _pieces;

    /// <summary>Starts once per process, with or without a world on the calling thread; later calls do nothing.</summary>
    private static void Start()
    {
        lock (Starting)
        {
            _pieces ??=
            [
                InBackground(() => _ = GameData.Settings),
                InBackground(SaveRehearsal.Run),

                // The stream library sets itself up when first asked for an operator: some 10 ms that the loading would wait for.
                InBackground(() => new Subject<bool>().Where(value => value).Listen(() => { }).Dispose()),
                InBackground(() => Typefaces.Font(1).Dispose()),
                InBackground(() =>
                {
                    Logo.Prepare();
                    _ = ShopBackdrop.Picture;
                }),
                InBackground(() => Each(HatDesigns.All, hat => _ = hat.Mesh.Value)),
                InBackground(() => Each(Enum.GetValues<BallTag>(), tag => _ = BallModels.Of(tag).Value)),
            ];
        }
    }

    /// <summary>
    /// Starts if need be, and lets the world of the calling thread hear of what failed: that is logged there and done again,
    /// on the game's thread.
    /// </summary>
    public static void Follow()
    {
        Start();
        foreach (var piece in _pieces!)
            piece.Follow();
    }

    // What a piece makes is kept where the game will ask for it, so it hands back only itself.
    private static Prepared<Action> InBackground(Action load) => new(() =>
    {
        load();
        return load;
    });

    // One thing that cannot be made keeps the others from being made no longer than it takes to say so.
    private static void Each<T>(IEnumerable<T> items, Action<T> make)
    {
        List<Exception> errors = [];
        foreach (var item in items)
        {
            try
            {
                make(item);
            }
            catch (Exception error)
            {
                errors.Add(error);
            }
        }

        if (errors.Count > 0)
            throw new AggregateException(errors);
    }
}
