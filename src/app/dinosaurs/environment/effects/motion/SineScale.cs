namespace Fossaro;

/// <summary>Grows and shrinks its object in turn, each by a share of the size that it has.</summary>
public sealed class SineScale : Component
{
    public float scaleDifference = 1.5f;
    public float scaleLength = 1;
    public bool goingUp = true;

    private EffectTimer _timer;

    protected override void OnUpdate()
    {
        if (scaleLength == 0)
            return;

        float share = scaleDifference * Clock.DeltaTime / scaleLength;
        Transform.LocalScale *= goingUp ? 1 + share : 1 - share;
        if (_timer.Tick(scaleLength))
            goingUp = !goingUp;
    }
}
