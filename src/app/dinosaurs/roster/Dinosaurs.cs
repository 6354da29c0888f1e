using static Fossaro.Creatures;

namespace Fossaro;

/// <summary>Where the models are, and how large they may be shown.</summary>
public static class Dinosaurs
{
    /// <summary>Followed by a model's name, the resource path of its template.</summary>
    public const string ResourceFolder = "Dinosaurs/";

    /// <summary>The scale of a dinosaur that stands on a plane 2.5 m away.</summary>
    public const float dinosaurBaseARScale = 0.02f;

    public const float dinosaurMinScale = 0.001f;
    public const float dinosaurMaxScale = 0.05f;

    /// <summary>The scale of a dinosaur on a marker. The two bounds of marker mode are multiples of it.</summary>
    public const float extraVuforiaScaleFactor = 0.01f;

    public const float dinosaurVuforiaMinScale = 0.25f;
    public const float dinosaurVuforiaMaxScale = 2.0f;

    /// <summary>Null for what is not on the roster.</summary>
    public static string? GetDinoPrefabNameFromDinoName(DinoNames in_dinoName) => in_dinoName switch
    {
        DinoNames.TREX => "NewTyrannosaurusRex",
        DinoNames.ALBERTASAURUSBABY => "NewAlbertasaurusBaby",
        DinoNames.TOY_TREX => "NewToyTrex",
        DinoNames.TOY_TREX_BABY => "NewToyTrexBaby",
        DinoNames.TOY_TREX_BABY_EGG => "NewToyTrexBabyEgg",
        DinoNames.TOY_STEGO_BABY => "NewToyStegosaurusBaby",
        DinoNames.TOY_QUETZAL_BABY => "NewToyQuetzalcoatlusBaby",
        DinoNames.TOY_SPINO_BABY => "NewToySpinosaurusBaby",
        DinoNames.TOY_TRICERATOPS_BABY => "NewToyTriceratopsBaby",
        DinoNames.TOY_TREX_FEATHERED => "NewToyTrexFeathered",
        _ => null,
    };
}
