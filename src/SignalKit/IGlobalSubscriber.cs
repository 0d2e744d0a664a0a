namespace SignalKit;

/// <summary>The base of every interface whose implementers the <see cref="EventBus"/> can call.</summary>
public interface IGlobalSubscriber;
