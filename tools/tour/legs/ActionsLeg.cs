/*
 * Photographs a table of dinosaur actions in one run, each at three shares of its clip. Walk
 * chooses the dinosaur and passes the button and the picture's name to Perform, which taps, saves
 * and then waits for the idle clip to return, so that the next performance starts from rest. The
 * feathered dinosaur comes last and apart from the table, because its rain has to be set first.
 */
using Fossaro.Tools.Harness;
using static Fossaro.Creatures;

namespace Fossaro.Tools.Touring;

/// <summary>The actions that bring out a prop, raise dust or reach highest, in the AR view's first position.</summary>
public sealed class ActionsLeg : ITourLeg
{
    /// <summary>Shares of an action's length.</summary>
    private static readonly float[] Moments = [0.25f, 0.5f, 0.7f];

    /// <summary>
    /// Button is the number in the name of the button to tap, and Shows goes into the file names:
    /// action-shrub-1 to action-shrub-3.
    /// </summary>
    private static readonly (DinoNames Dinosaur, int Button, string Shows)[] Performances =
    [
        (DinoNames.TOY_STEGO_BABY, 1, "shrub"),
        (DinoNames.TOY_STEGO_BABY, 2, "wall"),
        (DinoNames.TOY_TRICERATOPS_BABY, 1, "ball"),
        (DinoNames.TOY_TRICERATOPS_BABY, 2, "mud"),
        (DinoNames.TREX, 1, "roar"),
        (DinoNames.TOY_TREX, 2, "stomp"),
        (DinoNames.TOY_QUETZAL_BABY, 1, "flight"),
        (DinoNames.ALBERTASAURUSBABY, 2, "jump"),
    ];

    public string Name => "actions";

    public void Walk(Tour tour)
    {
        using var app = tour.Start(tour.Options with { Scene = nameof(Scenes.Names.ChooseScene) }).ToARScene();
        foreach (var (dinosaur, button, shows) in Performances)
            Perform(tour, app.Choose(dinosaur).Wait(1), button, $"action-{shows}");

        app.Choose(DinoNames.TOY_TREX_FEATHERED).Tap("Weather").Tap("Weather RAIN").Wait(3).Tap("Close").Wait(1);
        Perform(tour, app, button: 1, "action-in-wet-feathers");
    }

    private static void Perform(Tour tour, AppRun app, int button, string name)
    {
        var animator = app.Dinosaur!.Get<CreatureController>()!.CreatureAnimator!;
        // Read before the tap, since both the start and the end of the action are told by
        // comparison with it. The dinosaur must therefore be idling on entry.
        var idle = animator.CurrentClip;
        app.Tap($"Action {button}").WaitFor(() => animator.CurrentClip != idle);
        // The shares must ascend, as the clip only runs forward: one of 2 seconds is caught at
        // 0.5, 1 and 1.4.
        foreach (var (index, moment) in Moments.Index())
            tour.Save(app.WaitFor(() => animator.Time >= moment * animator.CurrentClip!.Length), $"{name}-{index + 1}");
        app.WaitFor(() => animator.CurrentClip == idle);
    }
}
