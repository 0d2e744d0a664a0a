namespace Game.Core.Loading;

public static class EssentialLoads
{
    /// <summary>Waits for a scene that the game cannot do without. If it fails, the program says why and ends.</summary>
    public static async Task OrQuit(this SceneLoad load)
    {
        try
        {
            await load.Completion;
        }
        catch (InvalidOperationException error)
        {
            Log.Error(error);
            Device.Quit(1);
        }
    }
}
