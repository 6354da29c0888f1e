using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>The surfaces that all animals share. Each becomes one mesh of that name.</summary>
public static class Finishes
{
    public static readonly Finish Details = new("Details", Gloss: 0.5f);
    public static readonly Finish Feathers = new("Feathers", Gloss: 0.2f) { Fur = true };
    public static readonly Finish Eyes = new("Eyes", Gloss: 0) { Unlit = true };
}
