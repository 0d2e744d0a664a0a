/*
 * Turns the list of hat designs into three databases over the same GameData.Hats, each keyed by
 * the design's key: models for the scene, portraits for the interface and trail colours. Models
 * holds a template whose lambda calls Build, and only there is the lazy mesh opened; Pictures
 * passes the lazy mesh on unopened.
 */
using Engine.Graphics;
using Engine.Pictures;
using Game.Content.Data;
using Game.Content.Models.Character;
using Game.Content.Models.Hats;
using Game.Db;
using Game.Hats;

namespace Game.Content.Templates;

/// <summary>The model, picture and trail colour of every hat. No mesh is made until it is first shown.</summary>
public static class HatTemplates
{
    /// <summary>
    /// One material instance serves all the hats, so changing it at run time would show on each of
    /// them.
    /// </summary>
    private static readonly Material Silhouette = new() { Overlay = Color.Hex(0x453563) };
    /// <summary>
    /// The right-hand factor applies first: the hat is turned 10 degrees about y and then tipped by
    /// -18 about x.
    /// </summary>
    private static readonly Quaternion PortraitPose = Rotations.Euler(-18, 0, 0) * Rotations.Euler(0, 10, 0);

    public static HatDatabase Models { get; } = new(
        GameData.Hats,
        HatDesigns.All.Select(design => new HatDatabase.ItemDefinition(design.Key, new Template<Hat>(() => Build(design)))));

    public static HatUIDatabase Pictures { get; } = new(
        GameData.Hats,
        HatDesigns.All.Select(design => new HatUIDatabase.ItemDefinition(design.Key, new Portrait(design.Mesh, PortraitPose))));

    public static ColorDatabase TrailColors { get; } = new(
        GameData.Hats,
        HatDesigns.All.Select(design => new ColorDatabase.ItemDefinition(design.Key, design.TrailColor)));

    private static SceneObject Build(HatDesign design)
    {
        var model = new MeshRenderer(design.Mesh.Value);
        var container = new SceneObject("Model").With(model);
        var hat = new SceneObject(design.Key).Holding(container)
            .With(new Hat { Container = container, DarkMaterial = Silhouette });
        // Only a design with an open mesh gets a Helmet component.
        return design.OpenMesh is null ? hat : hat.With(Helmet(model, design.OpenMesh, design.HeadCenter));
    }

    private static Helmet Helmet(MeshRenderer model, Lazy<Mesh> openMesh, float headCenter)
    {
        // Undoes the tilt of the seat. WornPosition then cancels the rotated head centre, so that
        // for any headCenter this point of the hat lands at -SeatHeight / SeatScale on the y axis;
        // the division turns the height into units of the scaled seat.
        var upright = Rotations.Euler(-CharacterModel.SeatTilt, 0, 0);
        return new Helmet
        {
            Model = model,
            ClosedMesh = model.Mesh,
            OpenMesh = openMesh,
            WornRotation = upright,
            WornPosition = -Vector3.UnitY * CharacterModel.SeatHeight / CharacterModel.SeatScale
                - Vector3.Transform(Vector3.UnitY * headCenter, upright),
        };
    }
}
