namespace Fossaro.Vision;

/// <summary>
/// A small square of a target, drawn as the frame should show it and then slid over the frame until the two agree.
/// The frame's pixels are explained as a mix of the patch, its two slopes (a shift) and its curvature (a blur), so
/// neither light nor focus pulls it off its place. One instance is loaded again and again.
/// </summary>
internal sealed class Patch
{
    public const int Side = 12;

    private const int Bordered = Side + 2;
    private const int MostTaps = 5;
    private const int MostSteps = 8;
    private const float Settled = 0.03f;
    private const float LongestSlide = 5;

    private readonly float[] drawn = new float[Bordered * Bordered];

    // For each pixel that lies on the target: its place in the frame, and its brightness, slopes and curvature.
    private readonly Vector2[] places = new Vector2[Side * Side];
    private readonly Vector4[] terms = new Vector4[Side * Side];
    private int count;
    private Matrix4x4 products;

    /// <summary>
    /// Where the frame shows a landmark, given the map from target to frame around it; null if nowhere near.
    /// </summary>
    public PatchMatch? Locate(PictureTarget target, Vector2 landmark, Matrix3x2 toFrame, PyramidLevel frame)
    {
        if (!Matrix3x2.Invert(toFrame, out var toTarget))
            return null;

        var expected = Vector2.Transform(landmark, toFrame);
        var origin = Vector2.Round(expected) - new Vector2(Bordered / 2);
        Draw(target.Pyramid, origin, toTarget);
        CollectTerms(target, origin, toTarget);
        if (count < Side * Side / 3 || !Matrix4x4.Invert(products, out var solver))
            return null;

        var slide = Vector2.Zero;
        for (int step = 1; ; step++)
        {
            var (agreement, energy) = Compare(frame, slide);
            var mix = Vector4.Transform(agreement, solver);
            var move = -new Vector2(mix.Y, mix.Z) / mix.X;
            slide += move / Math.Max(1, move.Length() / 1.5f);
            if (!(mix.X > 0 && slide.Length() < LongestSlide))
                return null;

            if (move.Length() < Settled || step == MostSteps)
            {
                float correlation = agreement.X / MathF.Sqrt(products.M11 * Math.Max(energy, 1));
                var pair = new Correspondence(landmark, expected + slide, Certainty(correlation));
                return new PatchMatch(pair, correlation);
            }
        }
    }

    /// <summary>
    /// Averages several samples for each pixel, so that a steeply tilted target stays sharp across the tilt.
    /// </summary>
    private void Draw(Pyramid target, Vector2 origin, Matrix3x2 toTarget)
    {
        float shorter = Math.Min(toTarget.X.Length(), toTarget.Y.Length());
        float longer = Math.Max(toTarget.X.Length(), toTarget.Y.Length());
        var source = target[target.IndexFor(Math.Max(shorter, longer / MostTaps))];
        var toSource = toTarget * Matrix3x2.CreateScale(1f / source.Step);
        int tapsX = Math.Clamp((int)MathF.Round(toSource.X.Length() / 1.2f), 1, MostTaps);
        int tapsY = Math.Clamp((int)MathF.Round(toSource.Y.Length() / 1.2f), 1, MostTaps);

        Array.Clear(drawn);
        for (int tap = 0; tap < tapsX * tapsY; tap++)
        {
            var offset = new Vector2((tap % tapsX + 0.5f) / tapsX - 0.5f, (tap / tapsX + 0.5f) / tapsY - 0.5f);
            AddSamples(source, Vector2.Transform(origin + offset, toSource), toSource.X, toSource.Y);
        }
    }

    private void AddSamples(PyramidLevel source, Vector2 start, Vector2 across, Vector2 down)
    {
        for (int y = 0; y < Bordered; y++)
        {
            var point = start + down * y;
            for (int x = 0; x < Bordered; x++, point += across)
                drawn[y * Bordered + x] += source.Sample(point);
        }
    }

    private void CollectTerms(PictureTarget target, Vector2 origin, Matrix3x2 toTarget)
    {
        // Pixels at the target's very edge are blurred with whatever it lies on.
        var rim = Vector2.Abs(toTarget.X) + Vector2.Abs(toTarget.Y);
        var far = new Vector2(target.Size.Width, target.Size.Height) - rim;
        var sum = Vector4.Zero;
        count = 0;
        for (int y = 1; y <= Side; y++)
        {
            for (int x = 1; x <= Side; x++)
            {
                var place = origin + new Vector2(x, y);
                var onTarget = Vector2.Transform(place, toTarget);
                if (!Vector2.GreaterThanAll(onTarget, rim) || !Vector2.LessThanAll(onTarget, far))
                    continue;

                places[count] = place;
                sum += terms[count++] = TermsAt(y * Bordered + x);
            }
        }

        CentreTerms(sum / count);
    }

    private Vector4 TermsAt(int pixel)
    {
        var (left, right) = (drawn[pixel - 1], drawn[pixel + 1]);
        var (above, below) = (drawn[pixel - Bordered], drawn[pixel + Bordered]);
        float curvature = left + right + above + below - 4 * drawn[pixel];
        return new Vector4(drawn[pixel], (right - left) / 2, (below - above) / 2, curvature);
    }

    private void CentreTerms(Vector4 mean)
    {
        Vector4 x = default, y = default, z = default, w = default;
        for (int i = 0; i < count; i++)
        {
            var term = terms[i] -= mean;
            x += term * term.X;
            y += term * term.Y;
            z += term * term.Z;
            w += term * term.W;
        }

        products = Matrix4x4.Create(x, y, z, w);
    }

    /// <summary>The frame's pixels projected on each term, and their own variation.</summary>
    private (Vector4 Agreement, float Energy) Compare(PyramidLevel frame, Vector2 slide)
    {
        var agreement = Vector4.Zero;
        float sum = 0;
        float squares = 0;
        for (int i = 0; i < count; i++)
        {
            float seen = frame.Sample(places[i] + slide);
            agreement += terms[i] * seen;
            sum += seen;
            squares += seen * seen;
        }

        return (agreement, squares - sum * sum / count);
    }

    private Vector3 Certainty(float correlation)
    {
        var slopes = new Vector3(products.M22, products.M23, products.M33);
        return slopes / (slopes.X + slopes.Z) / (1.05f - correlation * correlation);
    }
}
