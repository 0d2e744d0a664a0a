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
/// play the making of a hat. The code that saves and the stream library are rehearsed there too.
/// </summary>
internal static class Preloading
{
    private static int _started;

    /// <summary>Starts once per process; later calls do nothing.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref _started, 1) == 1)
            return;

        InBackground(() => _ = GameData.Settings);
        InBackground(SaveRehearsal.Run);

        // The stream library sets itself up when first asked for an operator: some 10 ms that the loading would wait for.
        InBackground(() => new Subject<bool>().Where(value => value).Listen(() => { }).Dispose());
        InBackground(() => Typefaces.Font(1).Dispose());
        InBackground(() =>
        {
            _ = Logo.Picture;
            _ = ShopBackdrop.Picture;
        });
        InBackground(() =>
        {
            foreach (var hat in HatDesigns.All)
                _ = hat.Mesh.Value;
            foreach (var tag in Enum.GetValues<BallTag>())
                _ = BallModels.Of(tag).Value;
        });
    }

    // What fails here fails again, and is reported, when the game asks for it.
    private static void InBackground(Action load) => OtherCores.Prepare(load);
}
