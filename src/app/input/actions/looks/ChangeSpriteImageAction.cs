namespace Fossaro;

public sealed class ChangeSpriteImageAction : BaseActionHolder
{
    /// <summary>By default the one on the holder's own object.</summary>
    public SpriteRenderer? rendererToChange;

    public Sprite? newSprite;

    public override void ExecuteAction()
    {
        rendererToChange ??= Owner.Get<SpriteRenderer>();
        if (!IsSet(rendererToChange))
            return;

        rendererToChange.Sprite = newSprite;
        Finish();
    }
}
