/*
 * Hands out the selection for a tag and writes the selections to storage on request.
 */
namespace Game.Core.Profile;

public interface ICustomizationDatabaseClient
{
    ICustomizationSelection GetSelection(CustomizationTag tag);

    void Save();
}
