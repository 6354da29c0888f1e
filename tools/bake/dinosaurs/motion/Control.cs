namespace Fossaro.Tools.Bake.Figures;

/// <summary>
/// The strings that an animal is played by. All are 0 in the idle pose. Angles are degrees (forward, down and left
/// are positive); distances are shares of the hips' height.
/// </summary>
public enum Control
{
    // The whole animal, feet included.
    Hop,
    Turn,
    Squash,

    // The hips, over planted feet.
    Sway,
    Rise,
    Lunge,
    Lean,
    Twist,
    Tilt,

    // From the chest up.
    Breath,
    Bow,
    ChestTurn,
    NeckBow,
    Nod,
    Look,
    HeadTilt,

    /// <summary>From -1 (shut) to 1 (as wide as it goes).</summary>
    Jaw,

    // The eyes, from 0 to 1, but for the gaze.
    Blink,
    Joy,
    Frown,
    Gaze,

    TailSwing,
    TailLift,

    // Arms and wings.
    LeftArmRaise,
    RightArmRaise,
    ArmsRaise,
    ArmsSpread,

    // Feet off the floor. A step lifts a front foot, if the animal has any.
    LeftStep,
    RightStep,
    StepReach,

    /// <summary>At 1 the front feet leave the floor and hang from the chest.</summary>
    Rear,
}
