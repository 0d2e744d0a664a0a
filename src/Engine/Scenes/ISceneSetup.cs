namespace Engine.Scenes;

/// <summary>A component on a scene's root that prepares the scene before it wakes. If it fails, so does the load.</summary>
public interface ISceneSetup
{
    void SetUp();
}
