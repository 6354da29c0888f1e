using static Fossaro.Creatures;
using static Fossaro.Creatures.DinoActions;

namespace Fossaro.Content;

/// <summary>A dinosaur that the child can choose, with the actions of its four buttons.</summary>
internal sealed record RosterEntry(DinoNames Name, params DinoActions[] Buttons)
{
    public string ModelName => Dinosaurs.GetDinoPrefabNameFromDinoName(Name)!;

    public Sprite? Icon => ResourceStore.Load<Sprite>($"UI/Dinosaurs/{ModelName}");
}

internal static class Roster
{
    /// <summary>In the order of the menus, which keeps look-alikes apart.</summary>
    public static IReadOnlyList<RosterEntry> All { get; } =
    [
        new(DinoNames.TREX, ROAR, STOMP, SNAP, TAIL),
        new(DinoNames.TOY_TRICERATOPS_BABY, PLAY, MUD, HEAD, ROAR),
        new(DinoNames.TOY_TREX_BABY, ROAR, JUMP, SNAP, TWIRL),
        new(DinoNames.TOY_STEGO_BABY, EAT, TAIL, STOMP, ROAR),
        new(DinoNames.TOY_TREX, ROAR, STOMP, SWIPE, HEAD),
        new(DinoNames.TOY_QUETZAL_BABY, JUMP, TWIRL, SNAP, ROAR),
        new(DinoNames.TOY_TREX_BABY_EGG, ROAR, JUMP, TWIRL, HEAD),
        new(DinoNames.ALBERTASAURUSBABY, GROWL, JUMP, EAT, TWIRL),
        new(DinoNames.TOY_SPINO_BABY, SWIPE, SNAP, TAIL, GROWL),
        new(DinoNames.TOY_TREX_FEATHERED, ROAR, GROWL, EAT, STOMP),
    ];
}
