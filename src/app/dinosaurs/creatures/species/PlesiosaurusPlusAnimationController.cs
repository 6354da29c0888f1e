namespace Fossaro;

public sealed class PlesiosaurusPlusAnimationController : BreachingAnimationController;
