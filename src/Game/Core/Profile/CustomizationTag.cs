using GeneralKit.Saving;

namespace Game.Core.Profile;

/// <summary>What the character can wear.</summary>
[Saveable("CustomizationTag")]
public enum CustomizationTag
{
    Hat = 1,
}
