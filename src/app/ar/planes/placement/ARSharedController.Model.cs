namespace Fossaro;

// Bringing in the first dinosaur, and swapping it for others.
public abstract partial class ARSharedController
{
    /// <summary>The resource that is put under every dinosaur.</summary>
    public const string EffectPlaneResource = "EffectColliderPlane";

    private const float GrowSeconds = 0.25f;

    private Tween? _growth;
    private Vector3 _grownScale;

    /// <param name="template">The dinosaur.</param>
    /// <param name="useScreenPos">Puts it under the finger, or else in the middle of the screen.</param>
    public virtual void ChangeModel(Template template, bool useScreenPos)
    {
        var previous = DinoObject;
        var model = template.Instantiate();
        if (previous != null)
            Replace(previous, model, keepsPosition: !useScreenPos);
        else
            HideUntilPlaced(model);

        Adopt(model);
        if (previous == null)
            StartRoutine(PlaceFirstModel());
        ShowPictureOnIndicator(model);

        if (!HasHitSurface)
        {
            model.SetActive(false);
        }
        else if (previous == null)
        {
            model.Transform.Position = _lastHitPosition;
            DetermineDinosaurSize(_lastHitPosition);
        }

        if (useScreenPos)
            PlaceUnderFinger();
        DinoARScene.OnDinosaurComplete(model);
    }

    private static void HideUntilPlaced(SceneObject model)
    {
        model.Transform.LocalScale *= Dinosaurs.dinosaurBaseARScale;
        model.SetActive(false);
    }

    /// <summary>The new model takes the size and the place that the previous one was heading for.</summary>
    private void Replace(SceneObject previous, SceneObject model, bool keepsPosition)
    {
        model.Transform.Rotation = previous.Transform.Rotation;
        if (keepsPosition)
            model.Transform.Position = DinoHop.RestingPlaceOf(previous);

        if (_growth is not { IsOver: false })
            _grownScale = previous.Transform.LocalScale;
        _growth?.Cancel();

        if (previous.ActiveSelf)
        {
            // The tween is this object's, since a hop cancels those of the dinosaur.
            model.Transform.LocalScale = Vector3.Zero;
            _growth = Tween.Value(
                Owner, 0, 1, GrowSeconds, Ease.InOutCubic, share => model.Transform.LocalScale = _grownScale * share);
        }
        else
        {
            // The previous one was still waiting for a surface, and the first placement will size this one.
            HideUntilPlaced(model);
        }

        previous.Destroy();
    }

    private void Adopt(SceneObject model)
    {
        SharedUtils.InstancePrefab(EffectPlaneResource, model.Transform);
        Log.Error("PLACING THE EFFECT PLANE");
        _dinoObject = model;
        DinoOutlineController.Prepare(model);
        arCoreKitControls.AssignDinoObject(model);
    }

    private IEnumerable<WaitFor> PlaceFirstModel()
    {
        while (DinoObject is { ActiveSelf: false })
        {
            RaycastDinoToPosition(Screen.Center.X, Screen.Center.Y, DinoPlacementType.LERP);
            yield return WaitFor.EndOfFrame;
        }
    }

    private void ShowPictureOnIndicator(SceneObject model)
    {
        if (model.Get<DinoProperties>() is { } properties)
            offscreenIndicator?.dinoImage.Sprite = properties.offscreenSprite;
        else
            Log.Error($"Dino Properties is null: {model.Name}");
    }

    private void PlaceUnderFinger()
    {
        var pixel = Input.TouchCount == 1 ? Input.Touches[0].Position : Screen.Center;
        RaycastDinoToPosition(pixel.X, pixel.Y, DinoPlacementType.INSTANT);
    }
}
