namespace Fossaro;

// Handing a finger over from the menu to an object, which it then drags.
public partial class DragScrollableMenu
{
    /// <summary>Takes the item out of the menu, puts it in the scene and gives it the touch.</summary>
    /// <exception cref="InvalidOperationException">The item, which is out by then, has no touchable.</exception>
    public void DragMenuItemOff(
        SceneObject item, Vector3 dragLocation, Transform? newParent, Layer newLayer, int touchId = AllTouches)
    {
        var touchable = TouchableOf(ExtractMenuItem(item, newParent, newLayer));
        item.Transform.Position = dragLocation;
        ForfeitTouches(touchable, touchId);
    }

    /// <summary>Gives the touch to an object that stands in for the item.</summary>
    /// <exception cref="InvalidOperationException">The substitute has no touchable.</exception>
    public void DragMenuItemSubstituteOff(
        SceneObject menuItem, SceneObject substitute, int touchId, bool shouldRemoveMenuItem)
    {
        if (shouldRemoveMenuItem)
            RemoveMenuItem(menuItem);
        ForfeitTouches(TouchableOf(substitute), touchId);
    }

    private static TouchableComponent TouchableOf(SceneObject item) =>
        item.Get<TouchableComponent>() ?? throw new InvalidOperationException(
            "Cannot drag this menu item off because it is not a TouchableComponent, and cannot handle dragging");
}
