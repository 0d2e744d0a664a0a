namespace Engine.Animation;

/// <summary>
/// Poses objects in scaled time, starting with its first state. It owns their local placement, and takes the one that they
/// have when it is made as their rest.
/// </summary>
public sealed class Animator(params AnimatorState[] states) : Component
{
    private readonly Joint[] _joints =
        [.. states.SelectMany(state => state.Tracks).DistinctBy(track => track.Target).Select(track => new Joint(track.Target))];

    private AnimatorState _state = states[0];
    private float _time;
    private float _fadeSeconds;

    public string CurrentState => _state.Name;

    /// <summary>Jumps to the start of a state.</summary>
    public void Play(string state) => CrossFade(state, 0);

    /// <summary>Starts a state, and blends into it from the pose on show.</summary>
    public void CrossFade(string state, float seconds)
    {
        _state = Named(state);
        (_time, _fadeSeconds) = (0, seconds);
        foreach (var joint in _joints)
            joint.FadingFrom = joint.Shown;
        ShowPoses();
    }

    protected internal override void LateUpdate()
    {
        _time += Time.Delta;
        ShowPoses();
    }

    private AnimatorState Named(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        throw new ArgumentException($"No animator state is called {name}", nameof(name));
    }

    private void ShowPoses()
    {
        var blend = _time < _fadeSeconds ? _time / _fadeSeconds : 1;
        foreach (var joint in _joints)
            joint.Show(Pose.Lerp(joint.FadingFrom, _state.PoseOf(joint.Target, _time), blend));
    }

    private sealed class Joint(SceneObject target)
    {
        private readonly Vector3 _restPosition = target.LocalPosition;
        private readonly Quaternion _restRotation = target.LocalRotation;
        private readonly Vector3 _restScale = target.LocalScale;

        public SceneObject Target => target;

        public Pose Shown { get; private set; }

        public Pose FadingFrom { get; set; }

        public void Show(Pose pose)
        {
            Shown = pose;
            target.LocalPosition = _restPosition + pose.Offset;
            target.LocalRotation = _restRotation * Rotations.Euler(pose.Turn);
            target.LocalScale = _restScale * (Vector3.One + pose.Growth);
        }
    }
}
