/*
 * Lets callers ask about connectivity without depending on Device directly.
 */
namespace Game.Core.Services;

public interface IInternetProvider
{
    bool IsInternetAvailable();
}
