namespace Fossaro;

/// <summary>On a dinosaur: takes it up, over and down to a place, where it lands with dust and a thump.</summary>
public sealed class DinoHop : Component
{
    public const string DustResource = "DustEffectLargeAR";

    private const float Height = 0.5f;
    private const float RiseSeconds = 0.1f;
    private const float CrossSeconds = 0.1f;
    private const float FallSeconds = 0.3f;
    private const float DustSeconds = 1.5f;

    /// <summary>A surface that slopes by no more degrees than this leaves the dinosaur's rotation alone.</summary>
    private const float OverlookedTilt = 5;

    private Vector3 _target;
    private Tween? _leg;

    /// <summary>Where a dinosaur stands or, in the middle of a hop, is about to.</summary>
    public static Vector3 RestingPlaceOf(SceneObject dinosaur) =>
        dinosaur.Get<DinoHop>() is { _leg.IsOver: false } hop ? hop._target : dinosaur.Transform.Position;

    /// <summary>Takes over from a hop that is under way.</summary>
    public void To(Vector3 position, Quaternion rotation)
    {
        var lift = Vectors.Up * Height;
        _target = position;
        Tween.CancelOn(Owner);
        Move(Transform.Position + lift, RiseSeconds, () => Move(position + lift, CrossSeconds, () => Fall(rotation)));
    }

    private static bool Differ(float angle, float other) => MathF.Abs(Maths.DeltaAngle(angle, other)) > OverlookedTilt;

    private void Move(Vector3 position, float seconds, Action next) =>
        _leg = Tween.Move(Owner, position, seconds, Ease.InOutCubic).Then(next);

    private void Fall(Quaternion rotation)
    {
        Move(_target, FallSeconds, Land);
        var (own, wanted) = (Transform.EulerAngles, rotation.ToEuler());
        if (Differ(own.X, wanted.X) || Differ(own.Z, wanted.Z))
            Tween.Rotate(Owner, rotation, FallSeconds, Ease.InOutCubic);
    }

    private void Land()
    {
        Log.Info("SPAWN PARTICLE");
        SharedUtils.InstancePrefab(DustResource, Transform)?.Destroy(DustSeconds);
        Log.Info($"Scale: {Transform.LocalScale}");
        AudioManager.instance.Play(AudioNames.DINO_STOMP);
    }
}
