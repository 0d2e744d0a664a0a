/*
 * Lists the music choices; None is the default value, though AudioService starts with Music1.
 */
namespace Game.Core.Services;

public enum EMusicType
{
    None = 0,
    Music1 = 1,
    Music2 = 2,
    Music3 = 3,
}
