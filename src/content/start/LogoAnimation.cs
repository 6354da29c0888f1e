namespace Fossaro.Content;

/// <summary>
/// An egg stands in the meadow. The letters stomp down on either side of it until it cracks and is thrown up; it
/// lands on top of them and hatches, and the finished logo rises to its place on the title.
/// </summary>
internal static class LogoAnimation
{
    public const float FirstLanding = 0.55f;
    public const float Hatching = 2.2f;
    public const float Seconds = 3.8f;

    private const float LandingInterval = 0.21f;
    private const float FallSeconds = 0.28f;
    private const float FallHeight = 820;
    private const int CrackingLanding = 3;
    private const int ThrowingLanding = 4;
    private const float RiseStart = 3;
    private const float MeadowHeight = -70;
    private const float EggOnMeadow = -100;
    private const float LetterFoot = -200;

    /// <summary>From the outside in.</summary>
    private static readonly int[] LandingOrder = [0, 6, 1, 5, 2, 4, 3];

    public static AnimationClip Clip() => new(Seconds, [.. Tracks()], [.. Events()]);

    private static IEnumerable<AnimationTrack> Tracks()
    {
        yield return Motion.Position("", Seconds, WholeLogo);
        yield return Motion.Position("Emblem", Seconds, Egg);
        yield return Motion.Scale("Emblem", Seconds, time => Squash(time - Hatching, 0.3f));
        yield return Motion.Tilt("Emblem", Seconds, time => time < Hatching ? 9 * MathF.Sin(time * 14) : 0);
        yield return Motion.Position("Dust", Seconds, Dust);
        foreach (var (turn, letter) in LandingOrder.Index())
        {
            string name = LogoLayout.LetterName(letter);
            float landing = Landing(turn);
            yield return Motion.Position(name, Seconds, time => LogoLayout.Letters[letter] + Fall(time - landing));
            yield return Motion.Scale(name, Seconds, time => Squash(time - landing, 0.24f));
        }
    }

    private static IEnumerable<AnimationEvent> Events()
    {
        for (int turn = 0; turn < LandingOrder.Length; turn++)
        {
            string[] hooks = turn == CrackingLanding
                ? [nameof(LogoController.SetFirstImpact)]
                : [nameof(LogoController.PlayImpactSound), nameof(LogoController.DustParticleAction)];
            foreach (string hook in hooks)
                yield return new AnimationEvent(Landing(turn), hook);
        }

        yield return new AnimationEvent(Hatching, nameof(LogoController.SetSecondImpact));
        yield return new AnimationEvent(RiseStart, nameof(LogoController.PlayZeppaSound));
    }

    private static float Landing(int turn) => FirstLanding + turn * LandingInterval;

    private static Vector2 WholeLogo(float time)
    {
        float risen = Ease.InOutBack.Apply(Maths.Progress(time - RiseStart, Seconds - RiseStart));
        return new Vector2(0, float.Lerp(MeadowHeight, LogoLayout.TitleHeight, risen));
    }

    private static Vector2 Fall(float sinceLanding) =>
        new(0, FallHeight * (1 - Ease.InQuad.Apply(Maths.Progress(sinceLanding + FallSeconds, FallSeconds))));

    /// <summary>Flattened by a landing, and wobbling back into shape.</summary>
    private static Vector2 Squash(float sinceLanding, float depth)
    {
        float wobble = sinceLanding < 0 ? 0 : depth * MathF.Exp(-8 * sinceLanding) * MathF.Cos(22 * sinceLanding);
        return new Vector2(1 + wobble, 1 - wobble);
    }

    /// <summary>It hops at each landing, until one throws it.</summary>
    private static Vector2 Egg(float time)
    {
        const float HopHeight = 26;
        const float ThrowHeight = 230;
        static float Arc(float progress) => 4 * progress * (1 - progress);

        float thrown = Landing(ThrowingLanding);
        if (time < thrown)
            return new(0, EggOnMeadow + HopHeight * Arc(MathF.Max(0, time - FirstLanding) / LandingInterval % 1));

        float flight = Maths.Progress(time - thrown, Hatching - thrown);
        return new(0, float.Lerp(EggOnMeadow, LogoLayout.Emblem.Y, flight) + ThrowHeight * Arc(flight));
    }

    /// <summary>It is at the foot of each letter by the time that lands, and last under the egg.</summary>
    private static Vector2 Dust(float time)
    {
        int turn = Math.Max(0, (int)MathF.Round((time - FirstLanding) / LandingInterval));
        return turn < LandingOrder.Length
            ? LogoLayout.Letters[LandingOrder[turn]] with { Y = LetterFoot }
            : Vector2.Zero;
    }
}
