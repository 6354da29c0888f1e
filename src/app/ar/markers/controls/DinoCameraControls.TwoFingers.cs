namespace Fossaro;

// Twisting and pinching.
public sealed partial class DinoCameraControls
{
    private const float LeastPinchDegrees = 100;

    /// <summary>Fingers that circle each other move in opposite ways too, but their distance hardly changes.</summary>
    private const float LeastSpreadShare = 0.1f;

    private const float ZoomRate = 3;
    private const float NarrowestView = 10;
    private const float WidestView = 70;
    private const float ScaleRate = 0.0005f;
    private const float SmallestScale = Dinosaurs.dinosaurVuforiaMinScale * Dinosaurs.extraVuforiaScaleFactor;
    private const float LargestScale = Dinosaurs.dinosaurVuforiaMaxScale * Dinosaurs.extraVuforiaScaleFactor;

    public float scalingRate = 1;

    /// <summary>Degrees of turn for each degree of twist.</summary>
    public float rotationMultiplier = 1.5f;

    /// <summary>Optional read-outs of the last pinch.</summary>
    public UiText? pos1, pos2, angleText;

    [NotCloned]
    private readonly FingerPair _fingers = new();

    private float prevDistance;
    private bool _isZooming;

    private void Twist(Transform spawn)
    {
        if (_fingers.Follow()?.Twist is { } twist)
            spawn.Rotate(Vectors.Up, -twist * rotationMultiplier);
    }

    private void PinchZoom(Camera camera)
    {
        if (Input.TouchCount != 2)
            return;

        Log.Info("BEGIN");
        Log.Info("Found t");
        Log.Info("Direction");
        if (ReadPinch() is { } spread)
            camera.FieldOfView = Math.Clamp(camera.FieldOfView - spread * ZoomRate, NarrowestView, WidestView);
    }

    private void PinchScale(Transform spawn)
    {
        if (ReadPinch() is { } spread)
            spawn.LocalScale = new(Math.Clamp(spawn.LocalScale.X + spread * ScaleRate, SmallestScale, LargestScale));
    }

    /// <summary>The step of a pinch in this frame, positive when the fingers part; null without one.</summary>
    private float? ReadPinch()
    {
        if (Input.Touches is not [var first, var second] || !FingerPair.MovesSideways)
            return null;

        _isZooming = true;
        float angle = Vectors.Angle(first.Delta, second.Delta);
        angleText?.Text = $"Angle: {angle}";
        if (angle <= LeastPinchDegrees)
            return null;

        pos1?.Text = $"Pos1: {first.Position}";
        pos2?.Text = $"Pos2: {second.Position}";

        // Taken from this frame's movement: the distance at which the last pinch ended says nothing about this one.
        prevDistance = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        float parting = Vector2.Distance(first.Position, second.Position) - prevDistance;
        float movement = (first.Delta - second.Delta).Length();
        if (MathF.Abs(parting) < movement * LeastSpreadShare)
            return null;

        return MathF.CopySign(movement, parting) * Clock.DeltaTime * UiCanvas.ReferenceHeight / Screen.Height;
    }
}
