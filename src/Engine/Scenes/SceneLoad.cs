namespace Engine.Scenes;

/// <summary>A scene on its way to the stage. Loads end in the order in which they began, one between two frames.</summary>
public sealed class SceneLoad
{
    private readonly TaskCompletionSource _completion = new();
    private readonly Scene _scene;
    private readonly bool _additive;

    internal SceneLoad(Scene scene, bool additive) => (_scene, _additive) = (scene, additive);

    /// <summary>From 0 to 1.</summary>
    public float Progress => Completion.IsCompleted ? 1 : 0;

    /// <summary>Ends when the scene is awake, or fails with an error that names the scene.</summary>
    public Task Completion => _completion.Task;

    internal void Activate(Stage stage)
    {
        try
        {
            var root = _scene.Build();
            if (!_additive)
                stage.ClearForNextScene();
            root.Find<ISceneSetup>()?.SetUp();
            stage.Add(root);
        }
        catch (Exception error)
        {
            _completion.SetException(
                new InvalidOperationException($"Scene \"{_scene.Name}\" failed to load: {error.Message}", error));
            return;
        }

        _completion.SetResult();
    }
}
