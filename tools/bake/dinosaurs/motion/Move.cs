using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>The score of one clip: what each control does over time. Lines for the same control add up.</summary>
public sealed class Move(string name, float duration)
{
    private readonly List<(Control Control, Func<float, float> ValueAt)> lines = [];

    public string Name => name;

    public float Duration => duration;

    public List<(float Time, string Hook)> Events { get; } = [];

    /// <summary>When dust rises, and under which bone.</summary>
    public List<(float Time, string Bone)> Dust { get; } = [];

    /// <summary>Where the props that this move uses are, by anchor name.</summary>
    public Dictionary<string, Func<float, Placement>> Anchors { get; } = [];

    public float this[Control control, float time] =>
        lines.Where(line => line.Control == control).Sum(line => line.ValueAt(time));

    public Move Follow(Control control, Func<float, float> valueAt)
    {
        lines.Add((control, valueAt));
        return this;
    }

    /// <summary>Goes through these keys, from 0 at the start of the clip back to 0 at its end.</summary>
    public Move Key(Control control, params (float Time, float Value)[] keys) =>
        Follow(control, new Curve([(0, 0), .. keys, (duration, 0)]).At);

    /// <summary>Eases to a value, holds it and eases back.</summary>
    public Move Hold(Control control, float from, float to, float value, float ease = 0.2f) =>
        Follow(control, time => value * Envelope(from, to, ease, time));

    public Move Wave(Control control, float from, float to, float perSecond, float size) => Follow(control, time =>
        size * MathF.Sin((time - from) * perSecond * MathF.Tau) * Envelope(from, to, (to - from) / 4, time));

    /// <summary>A jolt that dies away.</summary>
    public Move Wobble(Control control, float at, float size) => Follow(control, time =>
        size * MathF.Sin((time - at) * 3.2f * MathF.Tau) * MathF.Pow(Math.Clamp(1 - (time - at) / 0.6f, 0, 1), 2)
        * (time > at ? 1 : 0));

    /// <summary>A crouch, a flight under gravity and a soft landing.</summary>
    public Move Leap(float takeOff, float landing, float height)
    {
        float effort = MathF.Min(height * 2, 1);
        return Follow(Control.Hop, time => height * Arc(takeOff, landing, time))
            .Hold(Control.Rise, takeOff - 0.3f, takeOff + 0.02f, -0.14f * effort, 0.16f)
            .Hold(Control.Squash, takeOff - 0.26f, takeOff, 0.07f * effort, 0.13f)
            .Hold(Control.Squash, takeOff - 0.04f, (takeOff + landing) / 2, -0.07f * effort, 0.1f)
            .Wobble(Control.Rise, landing, -0.17f * effort)
            .Wobble(Control.Squash, landing, 0.1f * effort)
            .Wobble(Control.Nod, landing + 0.04f, 9 * effort);
    }

    public Move Blink(float at) => Hold(Control.Blink, at - 0.12f, at + 0.12f, 1, 0.09f);

    public Move Call(string hook, params float[] times)
    {
        Events.AddRange(times.Select(time => (time, hook)));
        return this;
    }

    /// <summary>A heavy footfall: its sound, and dust under a bone.</summary>
    public Move Thud(float at, string bone = "Root")
    {
        Dust.Add((at, bone));
        return Call("PlayStompSound", at).Call("PlayDust", at);
    }

    public Move Carry(string anchor, Func<float, Placement> placementAt)
    {
        Anchors.Add(anchor, placementAt);
        return this;
    }

    /// <summary>The height of a throw that peaks at 1 between two times.</summary>
    public static float Arc(float from, float to, float time)
    {
        float t = Math.Clamp((time - from) / (to - from), 0, 1);
        return 4 * t * (1 - t);
    }

    private static float Envelope(float from, float to, float ease, float time) =>
        Blend.Step(from, from + ease, time) * Blend.Step(to, to - ease, time);
}
