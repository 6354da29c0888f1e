namespace Fossaro;

/// <summary>Flies its object along a path, over and over.</summary>
public sealed class FollowBezier : Component
{
    public BezierPath curve = null!;

    /// <summary>In rounds per second.</summary>
    public float speed = 0.1f;

    /// <summary>How far ahead on the path it looks.</summary>
    public float tOffset = 0.01f;

    public bool off;
    public bool upsideDown;

    private float _t;

    protected override void OnStart()
    {
        (_t, off) = (0, false);
        if (upsideDown)
            Transform.LocalScale *= new Vector3(-1, -1, 1);
    }

    protected override void OnUpdate()
    {
        if (off)
            return;

        _t += speed * Clock.DeltaTime;
        var (here, ahead) = (curve.PointAt(_t), curve.PointAt(_t + tOffset));
        Transform.Position = here;
        if (ahead != here)
            Transform.LookAt(ahead);
        if (_t >= 1)
            _t = 0;
    }
}
