/*
 * Listens to the current hat selection and paints both ends of the trail in one colour, taken from
 * the colour database or, when no hat is chosen, from DefaultColor.
 */
using Engine.Graphics;
using Engine.Scopes;
using Game.Core.Profile;
using Game.Db;

namespace Game.Balls;

/// <summary>Gives a ball's trail the colour of the hat that the character wears.</summary>
public sealed class ColoredBallTrailToHatBinding : Component
{
    [Inject] private readonly ICustomizationDatabaseClient _customizationDatabaseClient = null!;

    public required ColorDatabase ColorDatabase { get; init; }

    public required TrailRenderer Trail { get; init; }

    public Color DefaultColor { get; init; } = Color.White;

    protected override void Start() =>
        _customizationDatabaseClient.GetSelection(CustomizationTag.Hat).Current.Listen(Match).AddTo(this);

    /// <summary>
    /// The "none" selection is sorted out first and never reaches the database; every other hat is
    /// looked up there.
    /// </summary>
    private void Match(string hat) =>
        Trail.StartColor = Trail.EndColor = hat == CustomizationSelection.None ? DefaultColor : ColorDatabase.GetData(hat);
}
