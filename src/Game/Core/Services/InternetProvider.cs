/*
 * Asks Device afresh on each call, so the answer can change between calls.
 */
namespace Game.Core.Services;

public sealed class InternetProvider : IInternetProvider
{
    public bool IsInternetAvailable() => Device.IsOnline;
}
