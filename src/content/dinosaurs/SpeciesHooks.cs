/*
 * Creates the animation controller for one dinosaur and fills its action slots. For picks the kind
 * of controller by name, and the species methods add the props and sounds that only that kind has.
 * Voice and foot dust are then added for every dinosaur. The sounds become components on the body,
 * while props and particles hang on its anchors. The caller attaches the returned controller to
 * the same body.
 */
using static Fossaro.Creatures;

namespace Fossaro.Content;

/// <summary>Fills the slots behind a model's animation events with its sounds, dust and props.</summary>
internal sealed class SpeciesHooks(SceneObject body)
{
    private const int CloudBurstSounds = 3;

    /// <summary>
    /// Any name without a case of its own gets the plain controller, so a new dinosaur needs a case
    /// only if it has extra props or sounds. Its model does need a DustAnchor, or the lookup below
    /// fails.
    /// </summary>
    public static CreatureAnimationController For(RosterEntry dinosaur, SceneObject body)
    {
        var builder = new SpeciesHooks(body);
        var hooks = dinosaur.Name switch
        {
            DinoNames.TOY_STEGO_BABY => builder.Stegosaurus(),
            DinoNames.TOY_TRICERATOPS_BABY => builder.Triceratops(),
            DinoNames.TOY_QUETZAL_BABY => builder.Flyer(),
            _ => new CreatureAnimationController(),
        };
        builder.GiveVoice(hooks, $"Dinosaurs/{dinosaur.ModelName}");
        hooks.dustAction = Burst(body.Transform.FindByPath("DustAnchor")!.Owner, Dust.Cloud(radius: 7));
        return hooks;
    }

    /// <summary>
    /// Sound puts Audio/ in front, so the roar is loaded from Audio/Dinosaurs/, then the model's
    /// name, then /Roar. Renaming a model therefore moves its sounds too.
    /// </summary>
    private void GiveVoice(CreatureAnimationController hooks, string folder)
    {
        hooks.idleSoundAction = Sound($"{folder}/Idle");
        hooks.roarSoundAction = Sound($"{folder}/Roar");
        hooks.biteSoundAction = Sound($"{folder}/Bite");
        hooks.whipSoundAction = Sound($"{folder}/Whip");
        hooks.headbuttSoundAction = Sound($"{folder}/Headbutt");
        hooks.stompSoundAction = Sound($"{folder}/Stomp");
        hooks.eatSoundAction = Sound($"{folder}/Eat");
        hooks.growlSoundAction = Sound($"{folder}/Growl");
    }

    private StegosaurusAnimationController Stegosaurus() => new()
    {
        shrubObject = Prop("Shrub"),
        wallAnimation = Prop("Wall").Add(new AnimationPlayer { Clips = [.. PropModel("Wall").Clips] }),
        smashSoundAction = Sound("Props/Smash"),
    };

    private TriceratopsAnimationController Triceratops()
    {
        // Built once and kept, because the show and hide actions must switch the same ball; a call
        // to Prop in each would spawn two.
        var ball = Prop("Ball");
        return new TriceratopsAnimationController
        {
            showBallAction = body.Add(new EnableGameObjectAction { objectToEnable = ball }),
            hideBallAction = body.Add(new DisableGameObjectAction { objectToDisable = ball }),
            mudAction = Burst(Prop("Mud"), Dust.MudSplashes()),
            mudSoundAction = Sound("Props/Mud"),
            playBallSoundAction = Sound("Props/Ball"),
        };
    }

    /// <summary>
    /// The takes are numbered from 1, so a count of 3 loads CloudBurst1 to CloudBurst3. Change the
    /// count along with the clips.
    /// </summary>
    private PterodactylAnimationController Flyer() => new()
    {
        wingFlapSoundAction = Sound("Props/WingFlap"),
        cloudBurstSoundAction =
            [.. Enumerable.Range(1, CloudBurstSounds).Select(take => Sound($"Props/CloudBurst{take}"))],
    };

    /// <summary>
    /// A prop's name serves twice: Ball is loaded from Dinosaurs/Props/Ball and hung under the
    /// body's BallAnchor, so the two must be renamed together.
    /// </summary>
    private static Model PropModel(string name) => ResourceStore.Require<Model>($"Dinosaurs/Props/{name}");

    /// <summary>Hangs a hidden prop under the anchor that the clips move for it.</summary>
    private SceneObject Prop(string name) =>
        PropModel(name).Build().Inactive().Spawn(body.Transform.FindByPath($"{name}Anchor")!);

    /// <summary>
    /// The particle system is attached to the source and also handed to the holder, so that the
    /// holder plays the one that is in the scene.
    /// </summary>
    private static PlayParticleSystemActionHolder Burst(SceneObject source, ParticleSystem particles) =>
        source.With(particles).Add(new PlayParticleSystemActionHolder { ParticleSystem = particles });

    private PlayAudioClipActionHolder Sound(string path) => body.Add(new PlayAudioClipActionHolder
    {
        ClipToPlay = ResourceStore.Load<AudioClip>($"Audio/{path}"),
        PoolId = AudioPools.Creature,
        Configuration = { PlaybackType = CoreLib.AudioSourceManager.PlaybackType.ForceReplay },
    });
}
