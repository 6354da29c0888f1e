/*
 * Turns pairs of target and frame points into a map between them, by two routes. Find needs no
 * starting map and samples at random; Improve takes a map and refines it through repeated
 * Correction steps, each of which sums the pairs' equations in Accumulate and solves them for a
 * small change. No state is kept between calls.
 */
using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>Fits homographies to correspondences of which some are wrong.</summary>
internal static class HomographyFit
{
    private const int FewestForAffine = 4;
    private const int FewestForPerspective = 12;
    private const int Unknowns = 8;

    /// <summary>Holds still whatever the correspondences leave undecided.</summary>
    private const double Damping = 0.01;

    /// <summary>Wide at first, so that a rough start does not take good correspondences for wrong ones.</summary>
    private static readonly float[] ToleranceSteps = [4, 2, 1.4f, 1, 1];

    /// <summary>
    /// Fits with no start, by random sampling. Few correspondences get an affine map, which is steadier.
    /// </summary>
    public static Homography? Find(IReadOnlyList<Correspondence> pairs, float tolerance)
    {
        if (pairs.Count < FewestForAffine)
            return null;

        using var from = Mat.FromArray(pairs.Select(pair => pair.OnTarget.ToPoint()));
        using var to = Mat.FromArray(pairs.Select(pair => pair.InFrame.ToPoint()));
        // The affine matrix has only two rows; Homography.From leaves 0, 0, 1 as its third. When
        // no model is found the matrix can be empty, which becomes null below.
        using var found = pairs.Count < FewestForPerspective
            ? Cv2.EstimateAffine2D(from, to, ransacReprojThreshold: tolerance, maxIters: 200)
            : Cv2.FindHomography(from, to, HomographyMethods.USAC_DEFAULT, tolerance, maxIters: 500);
        return found == null || found.Empty() ? null : Homography.From(found);
    }

    /// <summary>Improves a map by least squares in which errors beyond the tolerance count for little.</summary>
    public static Homography Improve(Homography map, IReadOnlyList<Correspondence> pairs, float tolerance)
    {
        if (pairs.Count < FewestForAffine)
            return map;

        var (min, max) = pairs.Select(pair => pair.InFrame).Bounds();
        var centre = (min + max) / 2;
        // At least 1, so that points which all coincide cause no division by zero.
        float radius = Math.Max(1, Vector2.Distance(min, max) / 2);
        // Brings the frame points within 1 of the origin, so that the eight unknowns have like
        // magnitudes and Damping weighs about the same whatever the points' spread in pixels.
        var toUnit = Homography.Scaling(1.0 / radius) * Homography.Translation(-centre);
        var unitPairs = pairs.Select(pair => pair with { InFrame = toUnit.Map(pair.InFrame) }).ToArray();

        var unitMap = toUnit * map;
        // A correction acts on points already mapped into the frame, so it multiplies from the
        // left. The tolerance is scaled like the points: 2 pixels at a radius of 100 give 0.08 in
        // the first step and 0.02 in the last.
        foreach (float step in ToleranceSteps)
            unitMap = Correction(unitMap, unitPairs, step * tolerance / radius) * unitMap;
        return Homography.Translation(centre) * Homography.Scaling(radius) * unitMap;
    }

    /// <summary>One Gauss-Newton step, as a homography close to the identity.</summary>
    private static Homography Correction(Homography map, Correspondence[] pairs, float tolerance)
    {
        var normal = new double[Unknowns * Unknowns];
        var pull = new double[Unknowns];
        foreach (var pair in pairs)
        {
            var predicted = map.Map(pair.OnTarget);
            var error = pair.InFrame - predicted;
            // The weight is one over this squared: full at no error, a quarter at the tolerance, a
            // hundredth at three times it.
            float excess = 1 + error.LengthSquared() / (tolerance * tolerance);
            // A pair mapped to infinity would put NaN into the sums and spoil the whole solution.
            if (float.IsFinite(excess))
                Accumulate(normal, pull, predicted, error, pair.Certainty / (excess * excess));
        }

        // This also keeps the matrix positive definite, as Cholesky needs, when the pairs are too
        // nearly in line to settle all unknowns.
        for (int i = 0; i < Unknowns; i++)
            normal[i * Unknowns + i] += Damping;

        using var left = Mat.FromPixelData(Unknowns, Unknowns, MatType.CV_64FC1, normal);
        using var right = Mat.FromPixelData(Unknowns, 1, MatType.CV_64FC1, pull);
        using var solution = new Mat();
        Cv2.Solve(left, right, solution, DecompTypes.Cholesky);
        var d = solution.AsSpan<double>();
        // The unknowns are departures from the identity. The last element stays 1, since a
        // homography's overall scale is free.
        return new Homography(1 + d[0], d[1], d[2], d[3], 1 + d[4], d[5], d[6], d[7], 1);
    }

    private static void Accumulate(double[] normal, double[] pull, Vector2 at, Vector2 error, Vector3 weight)
    {
        var (x, y) = (at.X, at.Y);
        // How far a mapped point moves per unit of each unknown, to first order at the identity.
        // The last two unknowns act through the division by 1 + d[6] * x + d[7] * y, hence the
        // negative products.
        ReadOnlySpan<double> movesX = [x, y, 1, 0, 0, 0, -x * x, -x * y];
        ReadOnlySpan<double> movesY = [0, 0, 0, x, y, 1, -x * y, -y * y];
        for (int row = 0; row < Unknowns; row++)
        {
            double weightedX = weight.X * movesX[row] + weight.Y * movesY[row];
            double weightedY = weight.Y * movesX[row] + weight.Z * movesY[row];
            pull[row] += weightedX * error.X + weightedY * error.Y;
            for (int column = 0; column < Unknowns; column++)
                normal[row * Unknowns + column] += weightedX * movesX[column] + weightedY * movesY[column];
        }
    }
}
