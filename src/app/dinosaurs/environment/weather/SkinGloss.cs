/*
 * Treats four material floats as one immutable value: Of reads them, WetFor derives the wet
 * version from a dry one, Lerp gives the steps between two, and ApplyTo writes the result back.
 */
namespace Fossaro;

/// <summary>The values of a dinosaur's material that rain changes.</summary>
internal readonly record struct SkinGloss(float Gloss, float MapScale, float FurGloss, float FurMetallic)
{
    public const string GlossProperty = "_Glossiness";

    private const string MapScaleProperty = "_GlossMapScale";
    private const string FurGlossProperty = "_FurGlossiness";
    private const string FurMetallicProperty = "_FurMetallic";
    private const float FurGain = 0.3f;

    public static SkinGloss Of(Material skin) => new(
        skin.GetFloat(GlossProperty),
        skin.GetFloat(MapScaleProperty),
        skin.GetFloat(FurGlossProperty),
        skin.GetFloat(FurMetallicProperty));

    public static SkinGloss Lerp(SkinGloss from, SkinGloss to, float t) => new(
        float.Lerp(from.Gloss, to.Gloss, t),
        float.Lerp(from.MapScale, to.MapScale, t),
        float.Lerp(from.FurGloss, to.FurGloss, t),
        float.Lerp(from.FurMetallic, to.FurMetallic, t));

    /// <summary>This dry gloss as it is in the rain, on the dinosaur whose object has that name.</summary>
    public SkinGloss WetFor(string name)
    {
        // The sums are not clamped: a dry Gloss of 0.2 becomes 0.3 for NewToyTrexBaby, 1.0 for
        // another NewToyTrex and 0.7 for the rest, including a name that holds NewToyTrex and Baby
        // apart.
        var (gloss, mapScale) = name.Contains("NewToyTrexBaby") ? (0.1f, 0.1f)
            : name.Contains("NewToyTrex") && !name.Contains("Baby") ? (0.8f, 0.8f)
            : (0.5f, 0.4f);
        return new SkinGloss(Gloss + gloss, MapScale + mapScale, FurGloss + FurGain, FurMetallic + FurGain);
    }

    public void ApplyTo(Material skin)
    {
        skin.With(GlossProperty, Gloss).With(MapScaleProperty, MapScale);
        // The first fur property answers for both, so a skin without it gets neither.
        if (skin.Has(FurGlossProperty))
            skin.With(FurGlossProperty, FurGloss).With(FurMetallicProperty, FurMetallic);
    }
}
