namespace Engine.Graphics;

/// <summary>When a quad is drawn, and what can hide it.</summary>
public enum QuadLayer
{
    /// <summary>On the scenery and under every model that moves, as a shadow is.</summary>
    Ground,

    /// <summary>Among the models, hidden by whatever stands in front of it.</summary>
    World,

    /// <summary>Over all of the world, and under the canvases.</summary>
    Top,
}
