namespace Fossaro.Tools.Bake.Sounds;

/// <summary>
/// What a screen says aloud, sentence by sentence: the words that it shows, or for the help screen what its pictures
/// show. It must hold for a mouse and for a touch screen. A word between stars is one that a child must catch: it is
/// said apart and with care (<see cref="MarkedSentence"/>).
/// </summary>
public sealed record VoiceOver(string Name, string[] English, string[] French)
{
    public static IReadOnlyList<VoiceOver> All { get; } =
    [
        new("FP_scanGround",
            ["Look around slowly to find the floor!"],
            ["Regarde doucement autour de toi, et trouve le sol !"]),
        new("FP_printMrkrYet",
            ["Have you printed your markers yet?", "Ask a grown-up to help you!"],
            ["As-tu déjà imprimé tes marqueurs ?", "Demande à un adulte de t'aider !"]),
        new("FP_dinoGestures",
            [
                "Tap or *click* your dinosaur to play.",
                "Drag it to move it.",
                "*Pinch* the screen, or roll the mouse wheel, to make it big or small.",
                "Twist, or hold the *Shift* key and roll the wheel, to turn it.",
                "Put two fingers on it, or hold the Control key and drag, to grow it and turn it at once.",
                "In the playroom, drag with the right mouse button to look around.",
                "Hold the arrow keys to walk.",
                "Press F eleven to fill the screen, or to leave full screen.",
            ],
            [
                "Appuie ou *clique* sur ton dinosaure pour jouer.",
                "Fais-le glisser pour le déplacer.",
                "*Pince* l'écran, ou tourne la molette, pour changer sa taille.",
                "Fais-le pivoter, ou tourne la molette en tenant la touche *Maj*, pour le tourner !",
                "Pose deux doigts dessus, ou tiens la touche Contrôle et fais glisser, "
                    + "pour l'agrandir et le tourner en même temps.",
                "Dans la salle de jeux, fais glisser avec le bouton droit de la souris pour regarder partout.",
                "Appuie sur les flèches du clavier pour te promener.",
                "Appuie sur F11 pour remplir l'écran, ou pour quitter le plein écran.",
            ]),
        new("FP_what2do",
            ["Hello, explorer!", "Let's bring a dinosaur into your room.", "You can play together and take photos!"],
            ["Bonjour !", "Invite un dinosaure chez toi !", "Tu pourras jouer avec lui, et le prendre en photo."]),
        new("FP_whichToy",
            ["Do you have a dinosaur *toy*?", "If not, that's okay.", "You can still play!"],
            ["As-tu un dinosaure en *jouet* ?", "Si tu n'en as pas, ce n'est pas grave.", "Tu peux jouer quand même !"]),
    ];
}
