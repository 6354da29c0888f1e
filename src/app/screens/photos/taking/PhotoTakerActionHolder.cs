/*
 * Hands the button's action to its PhotoTaker, which ignores it during a capture; with none set,
 * no photo is taken.
 */
namespace Fossaro;

/// <summary>What the camera button runs.</summary>
public sealed class PhotoTakerActionHolder : BaseActionHolder
{
    public PhotoTaker? photoTaker;

    public override void ExecuteAction()
    {
        base.ExecuteAction();
        photoTaker?.TakeShot();
    }

    protected override void OnCreated()
    {
        if (photoTaker == null)
            Log.Info("Photo Taker is not set");
    }
}
