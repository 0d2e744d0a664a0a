namespace Game.Level;

public sealed class AdditionalGameEvents
{
    private readonly Subject<Unit> _onPreGameLost = new();

    /// <summary>The loss is certain, and will be reported once its animation has had time to play.</summary>
    public IObservable<Unit> OnPreGameLost => _onPreGameLost;

    public void RequestPreGameLost() => _onPreGameLost.Publish();
}
