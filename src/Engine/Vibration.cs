/*
 * Tells a plain vibration from a light impact; Plain is the default.
 */
namespace Engine;

public enum Vibration
{
    Plain,
    LightImpact,
}
