/*
 * Names the colours a popup message can ask for, Green being the default value.
 */
namespace Game.Core.Services;

public enum EMessagePopupType
{
    Green = 0,
    Red = 1,
    Blue = 2,
}
