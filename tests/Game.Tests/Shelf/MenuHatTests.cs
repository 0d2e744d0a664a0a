using Game.Content.Templates;
using Game.Core.Profile;
using Harness;

namespace Game.Tests.Shelf;

/// <summary>The character on the menu tries each hat on in front of the shelf, and hides none of the counts with it.</summary>
public sealed class MenuHatTests
{
    // The character's idle sways its head to either side and back in this time.
    private const float IdleCycle = 2.4f;
    private const int Looks = 24;

    private static readonly string[] HatList = [.. HatTemplates.Models.GetAllEntries()];

    // Two figures take the full height of the tag, and three are shrunk to its width.
    [Theory]
    [InlineData(10)]
    [InlineData(100)]
    public void No_hat_that_the_character_wears_hides_a_count_on_the_shelf(int count)
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(30) with { OwnedHats = HatList });
        foreach (var hat in HatList)
            game.Resolve<HatCollection>().UpdateSaveableData(hat, count, save: true);

        var worn = game.Resolve<ICustomizationDatabaseClient>().GetSelection(CustomizationTag.Hat);
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var hat in HatList)
        {
            worn.Select(hat);
            for (var look = 0; look < Looks; look++)
            {
                game.Host.Run(IdleCycle / Looks);
                faults.UnionWith(HiddenTextLint.Faults().Select(fault => $"{hat}: {fault}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
