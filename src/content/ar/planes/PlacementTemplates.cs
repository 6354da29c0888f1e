namespace Fossaro.Content;

/// <summary>What accompanies a dinosaur in the AR view. What becomes its child is in model units.</summary>
internal sealed class PlacementTemplates : IContent
{
    private const float GroundSize = 600;

    private static readonly Color Shade = new(0.08f, 0.06f, 0.14f);

    public void AddTo(Catalogue catalogue)
    {
        catalogue.AddTemplate(OffscreenIndicator.Resource, Indicator);
        catalogue.AddTemplate(DinoHop.DustResource, LandingDust);
        catalogue.AddTemplate(ARSharedController.EffectPlaneResource, Ground);
    }

    /// <summary>A drop with its point at the top, and the dinosaur's picture in its belly.</summary>
    private static SceneObject Indicator()
    {
        const float Size = 108;
        const float PointSize = Size / 2;

        // The indicator's own place is at the edge, behind the buttons. The drop hangs back from there, clear of them.
        const float HangingBack = 190;

        var indicator = new OffscreenIndicator();
        var drop = Box("Drop", Size, Size,
            Shadow(FullyRound),
            Shape("Point", Palette.Coral, cornerRadius: 5).Sized(PointSize, PointSize).At(0, Size * 0.36f).Tilted(45),
            Shape("Disc", Palette.Cream, FullyRound).Bordered(Palette.Coral, 8),
            Shape("Dinosaur", Color.White).Filling(12).Exposing(out indicator.dinoImage));
        return Box(OffscreenIndicator.Resource, Size, Size, drop.At(0, -HangingBack)).With(indicator);
    }

    private static SceneObject LandingDust()
    {
        var cloud = Dust.Cloud(radius: 12, puffs: 22);
        cloud.PlaysOnEnable = true;
        return new SceneObject(DinoHop.DustResource).With(cloud);
    }

    /// <summary>The real surface around the dinosaur's feet, which shows nothing but its shadows.</summary>
    private static SceneObject Ground()
    {
        var catcher = new Material(Shaders.ShadowCatcher) { Blend = Blend.Alpha, Order = GroundOrder.Shadow };

        // Just beneath the feet, so that a terrain covers it.
        var shadows = new SceneObject("Shadows", new Transform { LocalPosition = new Vector3(0, -0.1f, 0) })
            .With(new MeshRenderer { Mesh = Shapes.Ground(GroundSize, GroundSize), SharedMaterial = catcher })
            .With(Contact());
        return new SceneObject(ARSharedController.EffectPlaneResource) { Layer = Layer.Effects }
            .With(
                new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(GroundSize, 1, GroundSize) },
                new StayOnGround())
            .Containing(shadows);
    }

    private static ContactShadow Contact()
    {
        string[] feet = ["LeftFoot", "RightFoot", "LeftHand", "RightHand"];
        string[] trunk = ["Hips", "Chest"];
        return new ContactShadow
        {
            patches =
            [
                .. trunk.Select(bone => new ContactShadow.Patch(bone, Radius: 17, Reach: 80, Darkness: 0.36f)),
                .. feet.Select(bone => new ContactShadow.Patch(bone, Radius: 8, Reach: 14, Darkness: 0.7f)),
            ],
            SharedMaterial = Material.Transparent(picture: RoundPicture.SoftDisc(), order: GroundOrder.Shadow)
                .With(Material.ColorProperty, Shade),
        };
    }
}
