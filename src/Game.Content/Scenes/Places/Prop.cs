using Game.Content.Models.Kit;

namespace Game.Content.Scenes.Places;

/// <summary>An upright model standing on the ground of a place. Props that are given the same shape share one mesh.</summary>
/// <param name="Turn">Degrees about its own upright axis; a positive turn makes it look to the left.</param>
internal sealed record Prop(Shape Model, float X, float Y, float Scale = 1, float Turn = 0);
