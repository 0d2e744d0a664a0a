/*
 * Gathers the hat designs into one list, in the order written.
 */
namespace Game.Content.Models.Hats;

public static class HatDesigns
{
    /// <summary>
    /// Reading it creates the designs but no meshes, which stay lazy. A new hat has to be added
    /// here to be listed.
    /// </summary>
    public static IReadOnlyList<HatDesign> All { get; } =
    [
        PartyHat.Design, Beanie.Design, BaseballCap.Design, TopHat.Design,
        CowboyHat.Design, ChefHat.Design, Fez.Design, Sombrero.Design,
        WizardHat.Design, VikingHelmet.Design, Crown.Design, PirateHat.Design,
        PropellerCap.Design, SantaHat.Design, HardHat.Design, GraduationCap.Design,
        JesterHat.Design, CaptainHat.Design, BunnyEars.Design, MushroomCap.Design,
        KnightHelmet.Design, FrogHat.Design, PharaohMask.Design, SpaceHelmet.Design,
    ];
}
