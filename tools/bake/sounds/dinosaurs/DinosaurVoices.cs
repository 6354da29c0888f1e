namespace Fossaro.Tools.Bake.Sounds;

/// <summary>The cast. No two share a throat or a tune, so a child can tell them apart with eyes shut.</summary>
internal static class DinosaurVoices
{
    /// <summary>One long, deep, round roar: mighty, but with no scream in it.</summary>
    public static DinosaurVoice Tyrannosaurus { get; } = new(
        "NewTyrannosaurusRex",
        new Throat(Pitch: 82, Resonance: 0.64, Roughness: 0.9, Breath: 0.7), Weight: 1, IsToy: false,
        Roar: [new(0, 1.45, "roaaaaou", [-3, 5, 7, 6, 3, -4])],
        Chirp: [new(0, 0.24, "mo", [3, 7]), new(0.25, 0.36, "roe", [5, 8, 13])]);

    /// <summary>A cub practising: a false start, then a scratchy "rawr".</summary>
    private static DinosaurVoice Albertosaurus => new(
        "NewAlbertasaurusBaby",
        new Throat(Pitch: 290, Resonance: 1.25, Roughness: 0.45, Breath: 0.3), Weight: 0.35, IsToy: false,
        Roar: [new(0, 0.3, "ra", [0, 4]), new(0.34, 1.08, "reaaor", [1, 8, 7, 4, -1])],
        Chirp: [new(0, 0.3, "rre", [2, 4, 9]), new(0.36, 0.22, "ei", [7, 13])]);

    /// <summary>A grown-up playing at dinosaurs, with a smile at the end.</summary>
    private static DinosaurVoice ToyTyrannosaurus => new(
        "NewToyTrex",
        new Throat(Pitch: 135, Resonance: 0.86, Roughness: 0.6, Breath: 0.4), Weight: 0.72, IsToy: true,
        Roar: [new(0, 1.42, "rroaaaor", [-2, 3, 9, 7, 2, 5])],
        Chirp: [new(0, 0.15, "oa", [7, 5]), new(0.19, 0.15, "oa", [9, 7]), new(0.38, 0.24, "oae", [9, 13, 12])]);

    /// <summary>A kitten's idea of a roar.</summary>
    private static DinosaurVoice ToyTyrannosaurusBaby => new(
        "NewToyTrexBaby",
        new Throat(Pitch: 390, Resonance: 1.42, Roughness: 0.22, Breath: 0.18), Weight: 0.25, IsToy: true,
        Roar: [new(0, 1.1, "reaaaur", [-2, 6, 8, 5, 0]), new(1.18, 0.22, "ai", [5, 11])],
        Chirp: [new(0, 0.2, "ia", [3, 8]), new(0.26, 0.34, "iae", [5, 12, 10])]);

    /// <summary>Peeps like a chick.</summary>
    private static DinosaurVoice Hatchling => new(
        "NewToyTrexBabyEgg",
        new Throat(Pitch: 900, Resonance: 1.9, Roughness: 0.03, Breath: 0.04), Weight: 0, IsToy: true,
        Roar: [new(0, 0.18, "ue", [0, 7, 4]), new(0.25, 0.18, "ue", [2, 9, 6]), new(0.52, 0.85, "reeu", [2, 10, 9, 3])],
        Chirp: [new(0, 0.13, "ue", [2, 9, 6]), new(0.2, 0.13, "ue", [2, 9, 6]), new(0.4, 0.2, "ue", [4, 12, 11])]);

    /// <summary>Lows like a calf.</summary>
    private static DinosaurVoice Stegosaurus => new(
        "NewToyStegosaurusBaby",
        new Throat(Pitch: 225, Resonance: 1.1, Roughness: 0.14, Breath: 0.12), Weight: 0.48, IsToy: true,
        Roar: [new(0, 1.42, "muoaaou", [-2, 0, 7, 7, 5, 0])],
        Chirp: [new(0, 0.24, "mo", [4, 2]), new(0.28, 0.33, "muo", [4, 9, 11])]);

    /// <summary>Squawks like a parrot.</summary>
    private static DinosaurVoice Quetzalcoatlus => new(
        "NewToyQuetzalcoatlusBaby",
        new Throat(Pitch: 560, Resonance: 1.65, Roughness: 0.5, Breath: 0.2), Weight: 0.14, IsToy: true,
        Roar: [new(0, 0.28, "ea", [0, 7, 2]), new(0.36, 0.28, "ea", [1, 8, 3]), new(0.72, 0.7, "eaar", [3, 10, 7, 0])],
        Chirp: [new(0, 0.12, "ea", [6, 3]), new(0.17, 0.12, "ea", [6, 3]), new(0.34, 0.26, "rei", [2, 8, 12])]);

    /// <summary>A young crocodile: breathy, gurgling, with a falling "yow".</summary>
    private static DinosaurVoice Spinosaurus => new(
        "NewToySpinosaurusBaby",
        new Throat(Pitch: 255, Resonance: 1.18, Roughness: 0.55, Breath: 0.55), Weight: 0.4, IsToy: true,
        Roar: [new(0, 1.4, "rieaarr", [2, 10, 8, 4, 2, -2])],
        Chirp: [new(0, 0.18, "iu", [13, 4]), new(0.24, 0.36, "iuri", [13, 5, 7, 12])]);

    /// <summary>Toots twice, like a little elephant.</summary>
    private static DinosaurVoice Triceratops => new(
        "NewToyTriceratopsBaby",
        new Throat(Pitch: 330, Resonance: 1.3, Roughness: 0.16, Breath: 0.1), Weight: 0.44, IsToy: true,
        Roar: [new(0, 0.36, "mae", [-3, 0, 0]), new(0.42, 1, "maeeao", [0, 5, 5, 7, 5, 1])],
        Chirp: [new(0, 0.2, "uao", [0, 3, 3]), new(0.27, 0.33, "uae", [3, 8, 10])]);

    /// <summary>Half roar and half crow, with a dove's coo when pleased.</summary>
    private static DinosaurVoice FeatheredTyrannosaurus => new(
        "NewToyTrexFeathered",
        new Throat(Pitch: 175, Resonance: 0.98, Roughness: 0.45, Breath: 0.35), Weight: 0.62, IsToy: true,
        Roar: [new(0, 1.44, "roaeaarr", [0, 7, 5, 12, 10, 7, 0])],
        Chirp: [new(0, 0.34, "urru", [7, 12, 9]), new(0.38, 0.24, "uo", [10, 15])]);

    public static IReadOnlyList<DinosaurVoice> All =>
    [
        Tyrannosaurus, Albertosaurus, ToyTyrannosaurus, ToyTyrannosaurusBaby, Hatchling,
        Stegosaurus, Quetzalcoatlus, Spinosaurus, Triceratops, FeatheredTyrannosaurus,
    ];
}
