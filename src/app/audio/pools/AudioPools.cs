namespace Fossaro;

/// <summary>The pool that a clip plays in. Each value's name is its pool's id; None is the default pool.</summary>
public enum AudioPools
{
    None,
    UI,
    Creature,
    SFX,
    Music,
}
