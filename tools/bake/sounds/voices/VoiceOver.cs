namespace Fossaro.Tools.Bake.Sounds;

/// <summary>What a screen says aloud, sentence by sentence. It must hold for a mouse and for a touch screen.</summary>
internal sealed record VoiceOver(string Name, string[] English, string[] French)
{
    public static IReadOnlyList<VoiceOver> All { get; } =
    [
        new("FP_scanGround",
            ["Look around slowly, and find the floor.", "Your dinosaur is on its way!"],
            ["Regarde doucement autour de toi, et trouve le sol.", "Ton dinosaure arrive !"]),
        new("FP_printMrkrYet",
            ["Have you printed your markers yet?", "Ask a grown-up to help you!"],
            ["As-tu déjà imprimé tes marqueurs ?", "Demande à un adulte de t'aider !"]),
        new("FP_dinoGestures",
            [
                "Tap your dinosaur to play.",
                "Drag it to move it.",
                "Pinch, or roll the mouse wheel, to make it big or small!",
            ],
            [
                "Appuie sur ton dinosaure pour jouer.",
                "Fais-le glisser pour le déplacer.",
                "Pince l'écran, ou tourne la molette, pour changer sa taille !",
            ]),
        new("FP_what2do",
            ["Hello, explorer!", "Let's bring a dinosaur into your room.", "You can play together, and take pictures!"],
            ["Bonjour !", "Invite un dinosaure dans ta chambre.", "Tu peux jouer avec lui, et prendre des photos !"]),
        new("FP_whichToy",
            ["Do you have a dinosaur toy?", "If not, that's okay.", "You can still play!"],
            ["As-tu un jouet dinosaure ?", "Sinon, ce n'est pas grave.", "Tu peux jouer quand même !"]),
    ];
}
