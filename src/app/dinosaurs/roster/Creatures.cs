namespace Fossaro;

/// <summary>The words in which the app speaks of its dinosaurs.</summary>
public static class Creatures
{
    /// <summary>The roster. A value's name is the dinosaur's label in analytics.</summary>
    public enum DinoNames
    {
        NONE = 0,
        TREX = 1,
        ALBERTASAURUSBABY = 2,
        TOY_TREX = 200,
        TOY_TREX_BABY = 201,
        TOY_TREX_BABY_EGG = 202,
        TOY_STEGO_BABY = 203,
        TOY_QUETZAL_BABY = 204,
        TOY_SPINO_BABY = 205,
        TOY_TRICERATOPS_BABY = 206,
        TOY_TREX_FEATHERED = 207,
    }

    /// <summary>What a dinosaur can do. A value's name is the trigger of its animation.</summary>
    public enum DinoActions
    {
        NONE = -1,
        EAT = 0,
        HEAD = 1,
        JUMP = 2,
        MUD = 3,
        PLAY = 4,
        ROAR = 5,
        SNAP = 6,
        STOMP = 7,
        SWIPE = 8,
        TAIL = 9,
        TWIRL = 10,
        GROWL = 11,
        TAP = 12,
    }
}
