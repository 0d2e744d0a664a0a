/*
 * Supplies the base class with a list of tagged component templates and an optional parent to fall
 * back on. Tags must be unique within the list, since a repeated one throws when the table is
 * built.
 */
namespace GeneralKit.Data.Tags;

public sealed class GameObjectTagDatabase(
    IReadOnlyList<GameObjectTagDatabase.GameObjectTagEntry> values, GameObjectTagDatabase? inheritFrom = null)
    : TagDatabase<Template<Component>>
{
    public override GameObjectTagDatabase? InheritFrom => inheritFrom;

    public override IEnumerable<ITaggedObject<Template<Component>>> GetAllValues() => values;

    public sealed record GameObjectTagEntry(string Tag, Template<Component> Value) : ITaggedObject<Template<Component>>;
}
