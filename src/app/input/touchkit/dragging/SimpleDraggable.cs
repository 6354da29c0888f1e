using CoreLib;

namespace Fossaro;

/// <summary>An object that follows one finger: pulled by a spring on its rigid body, or else put there.</summary>
public class SimpleDraggable : TouchableComponent
{
    public bool UsePhysics = true;
    public bool FixRoundingToFourDecimal = true;

    /// <summary>The rigid body's drag while it is held.</summary>
    public float PhysicalDragForce = 20;

    /// <summary>The pull for each unit that the object lags behind.</summary>
    public float PhysicalDragForceMultiplier = 500;

    private bool bUseGravity;
    private Vector3 mDragWorldOffset;
    private Vector3 mDragWorldTarget;

    [NotCloned]
    private int mActiveTouchId = NoTouch;

    [NotCloned]
    private bool bApplyForce;

    public bool hasForce => bApplyForce;

    private RigidBody? Body => Owner.Get<RigidBody>();

    public override void HandleTouchDown(TouchData tData)
    {
        if (Body is { } body)
        {
            bUseGravity = body.UsesGravity;
            body.UsesGravity = false;
            body.Drag = PhysicalDragForce;
        }

        mDragWorldOffset = Transform.Position - tData.CurLocation;
        mActiveTouchId = tData.TouchId;
        base.HandleTouchDown(tData);
    }

    public override void HandleTouchesUpdated(ITouchDataProvider touchDataProvider)
    {
        if (mActiveTouchId == NoTouch || touchDataProvider.GetTouchDataById(mActiveTouchId) is not { } touch)
            return;

        // The object keeps its height against the finger, and otherwise centres on it.
        var up = Camera.Main?.Transform.Up ?? Vectors.Up;
        mDragWorldTarget = touch.CurLocation + Vector3.Dot(mDragWorldOffset, up) * up;
        bApplyForce = UsePhysics;
        if (!UsePhysics)
            Transform.Position = FixRoundingToFourDecimal ? ToFourDecimals(mDragWorldTarget) : mDragWorldTarget;
    }

    public override void HandleTouchUp(TouchData tData)
    {
        if (tData.TouchId != mActiveTouchId)
            return;

        if (Body is { } body)
        {
            body.UsesGravity = bUseGravity;
            body.Drag = 0;
        }

        bApplyForce = false;
        mActiveTouchId = NoTouch;
        base.HandleTouchUp(tData);
    }

    protected override void OnPhysicsStep()
    {
        if (bApplyForce)
            Body?.AddForce((mDragWorldTarget - Transform.Position) * PhysicalDragForceMultiplier);
    }

    private static Vector3 ToFourDecimals(Vector3 point) =>
        new(MathF.Round(point.X, 4), MathF.Round(point.Y, 4), MathF.Round(point.Z, 4));
}
