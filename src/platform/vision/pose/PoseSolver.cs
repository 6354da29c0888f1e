using Fossaro.Engine;
using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>Works out a target's pose from the patches of a lock, frame after frame.</summary>
internal sealed class PoseSolver(Size target)
{
    /// <summary>
    /// A small flat target looks almost the same tilted toward the camera as away from it. The pose that follows
    /// from the last one is kept unless a fresh one has less than this share of its squared error.
    /// </summary>
    private const float ClearlyBetter = 0.6f;

    private Solution? last;

    public void Reset() => last = null;

    public Pose? Solve(TargetLock held, Intrinsics camera)
    {
        var fresh = Solve(held, camera, SolvePnPMethod.IPPE, null);
        var continued = last == null ? null : Solve(held, camera, SolvePnPMethod.Iterative, last);
        if (continued != null && !(fresh?.Error < ClearlyBetter * continued.Error))
            last = continued;
        else
            last = Solve(held, camera, SolvePnPMethod.Iterative, fresh);
        return last?.Pose;
    }

    private Solution? Solve(TargetLock held, Intrinsics camera, SolvePnPMethod method, Solution? start)
    {
        using var onPaper = Mat.FromArray(held.Agreeing.Select(pair => OnPaper(pair.OnTarget)));
        using var rays = Mat.FromArray(
            held.Agreeing.Select(pair => ((pair.InFrame - camera.Centre) / camera.FocalLength).ToPoint()));
        using Mat lens = Mat.Eye(3, 3, MatType.CV_64FC1);
        using var noDistortion = new Mat();
        using var turn = Mat.FromArray(start?.Turn ?? new double[3]);
        using var shift = Mat.FromArray(start?.Shift ?? new double[3]);
        Cv2.SolvePnP(onPaper, rays, lens, noDistortion, turn, shift, start != null, method);

        var solution = new Solution(turn.AsSpan<double>().ToArray(), shift.AsSpan<double>().ToArray(), 0);
        var pose = solution.Pose;
        float error = held.Agreeing.Sum(pair => SquaredError(pair, pose, camera));
        return float.IsFinite(error) && solution.Shift[2] > 0 ? solution with { Error = error } : null;
    }

    /// <summary>A target pixel in OpenCV's space: x right, y down the paper and z into it.</summary>
    private Point3f OnPaper(Vector2 pixel) =>
        new((pixel.X + 0.5f) / target.Width - 0.5f, (pixel.Y + 0.5f - target.Height / 2f) / target.Width, 0);

    private float SquaredError(Correspondence pair, Pose pose, Intrinsics camera)
    {
        var point = OnPaper(pair.OnTarget);
        var seen = camera.Project(pose.TransformPoint(new Vector3(point.X, 0, -point.Y)));
        return Vector2.DistanceSquared(seen, pair.InFrame + new Vector2(0.5f));
    }

    /// <summary>OpenCV's rotation vector and translation, in its right-handed space with y down.</summary>
    private sealed record Solution(double[] Turn, double[] Shift, float Error)
    {
        private static readonly Quaternion StandUp = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);

        public Pose Pose
        {
            get
            {
                // Mirroring y keeps an axis of rotation's y and negates the rest.
                var axis = new Vector3(-(float)Turn[0], (float)Turn[1], -(float)Turn[2]);
                float angle = axis.Length();
                var turn = angle == 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis / angle, angle);
                return new Pose(new Vector3((float)Shift[0], -(float)Shift[1], (float)Shift[2]), turn * StandUp);
            }
        }
    }
}
