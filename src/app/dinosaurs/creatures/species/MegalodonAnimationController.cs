namespace Fossaro;

public sealed class MegalodonAnimationController : BreachingAnimationController;
