using Engine.Animation;
using Engine.Graphics;
using Game.Hats;

namespace Game.Content.Models.Character;

/// <summary>
/// The character, standing on its origin and facing negative z; left alone it idles and blinks. Left and right are the
/// viewer's. Three animators move it, each through joints of its own.
/// </summary>
public sealed class CharacterModel
{
    /// <summary>How far above the centre of the head a hat's opening rests.</summary>
    public const float SeatHeight = 0.15f;

    /// <summary>Hats are worn a size too large, so that they come down over the hair.</summary>
    public const float SeatScale = 1.15f;

    /// <summary>Hats are pushed back by this many degrees, so that a brim does not hide the face from above.</summary>
    public const float SeatTilt = 10;

    internal const float Height = 1.25f;

    public CharacterModel()
    {
        var cowlick = Part("Cowlick", CharacterHead.Cowlick);
        HatSeat.With(new HatSeat { BareHead = cowlick });
        var crown = new SceneObject("Crown").At(0, SeatHeight).Scaled(SeatScale).Holding(HatSeat);
        var head = Part("Head", CharacterHead.Head).Turned(12, 0, 0).At(0, 0.31f).Holding(
            cowlick, Eyes, Smile, Gasp, HatMount.Holding(crown));

        Hips.Holding(
            Neck.Holding(head),
            LeftShoulder.Holding(LeftArm),
            RightShoulder.Holding(RightArm.Holding(HeldBall)));

        Root.Holding(Body.Holding(Stance.Holding(Footing.Holding(Hips, LeftLeg, RightLeg))), LosingHatSeat);
        Animator = Root.Add(CharacterMoves.Animator(this));
        FinalAnimator = Root.Add(CharacterDefeat.Animator(this));
        Root.Add(CharacterMoves.Blinking(Eyes));
    }

    public SceneObject Root { get; } = new("Character model");

    /// <summary>Everything but the losing hat.</summary>
    public SceneObject Body { get; } = new("Body");

    /// <summary>A hat at this object's origin, or at the origin of a child of it, sits on the head.</summary>
    public SceneObject HatSeat { get; } = new("Hat seat");

    public SceneObject LosingHatSeat { get; } = new SceneObject("Losing hat seat").At(0, Height);

    public Animator Animator { get; }

    public Animator FinalAnimator { get; }

    internal SceneObject Stance { get; } = new("Stance");

    internal SceneObject Footing { get; } = new("Footing");

    internal SceneObject Hips { get; } = Part("Hips", CharacterBody.Torso).At(0, CharacterBody.LegLength);

    internal SceneObject LeftLeg { get; } = Leg("Left leg", -1);

    internal SceneObject RightLeg { get; } = Leg("Right leg", 1);

    internal SceneObject LeftShoulder { get; } = new SceneObject("Left shoulder").At(-0.18f, 0.28f, -0.02f);

    internal SceneObject RightShoulder { get; } = new SceneObject("Right shoulder").At(0.18f, 0.28f, -0.02f);

    internal SceneObject LeftArm { get; } = Part("Left arm", CharacterBody.Arm);

    internal SceneObject RightArm { get; } = Part("Right arm", CharacterBody.Arm);

    internal SceneObject HeldBall { get; } = Part("Held ball", CharacterBody.Ball).At(0, -CharacterBody.ArmLength - 0.11f);

    internal SceneObject Neck { get; } = new SceneObject("Neck").At(0, 0.37f);

    internal SceneObject Eyes { get; } = Part("Eyes", CharacterHead.Eyes, CharacterHead.EyeLine);

    internal SceneObject Smile { get; } = Part("Smile", CharacterHead.Smile, CharacterHead.MouthCenter);

    internal SceneObject Gasp { get; } = Part("Gasp", CharacterHead.Gasp, CharacterHead.MouthCenter);

    internal SceneObject HatMount { get; } = new SceneObject("Hat mount").Turned(SeatTilt, 0, 0);

    private static SceneObject Leg(string name, int side) =>
        Part(name, CharacterBody.Leg).At(0.11f * side, CharacterBody.LegLength).Turned(0, -14 * side, 0);

    private static SceneObject Part(string name, Lazy<Mesh> mesh, Vector3 position = default) =>
        new SceneObject(name) { LocalPosition = position }.With(new MeshRenderer(mesh.Value));
}
