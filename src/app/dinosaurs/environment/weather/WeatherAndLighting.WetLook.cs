/*
 * Raises the gloss of the dinosaur's skin and plain meshes in rain, and restores it afterwards.
 * ChangeSmoothness does nothing outside rain; in rain it wets the meshes at once and either fades
 * or sets the skin. The dry values are kept per mesh in a dictionary and, for the skin, in four
 * floats that belong to the material in _skin. Wet values are derived from these and not from the
 * present look, so repeated calls do not add up.
 */
namespace Fossaro;

// Rain makes the dinosaur, and all that it carries, glossy.
public sealed partial class WeatherAndLighting
{
    private const float NoneRecorded = -1;
    private const float MeshGlossGain = 0.6f;

    /// <summary>
    /// The dry gloss of each plain mesh. They come and go with the terrain, so their order says nothing.
    /// </summary>
    private readonly Dictionary<MeshRenderer, float> _originalGlosinessMeshRenderers = [];

    private float _originalGlossiness = NoneRecorded;
    private float _originalGlossMapScale = NoneRecorded;
    private float _originalGlossinessFur = NoneRecorded;
    private float _originalMetallicFur = NoneRecorded;

    /// <summary>The material that the originals were read from.</summary>
    private Material? _skin;

    private Tween? _glossFade;

    private SkinGloss DrySkin =>
        new(_originalGlossiness, _originalGlossMapScale, _originalGlossinessFur, _originalMetallicFur);

    private void ChangeSmoothness(bool in_doTransition, bool in_changeDino)
    {
        if (Current != WeatherType.RAIN)
            return;

        // A fade still running would overwrite what is set below.
        _glossFade?.Cancel();
        // Done before the test for a dinosaur, so that the last one is dried even when no other
        // follows.
        if (in_changeDino)
            ForgetLastDinosaur();
        if (Dinosaur is not { } dinosaur)
            return;

        WetMeshes(dinosaur);
        // Reads the material only when none is held; on a repeated call it is already wet and
        // would give false originals.
        if ((_skin ??= RecordSkin(dinosaur)) is not { } skin)
            return;

        var wet = DrySkin.WetFor(dinosaur.Name);
        if (in_doTransition)
            FadeSkin(skin, DrySkin, wet);
        else
            wet.ApplyTo(skin);
    }

    /// <summary>It is dried first: should the same one be reported again, its wet look must not pass for dry.</summary>
    private void ForgetLastDinosaur()
    {
        DryMeshes();
        if (_skin != null)
            DrySkin.ApplyTo(_skin);
        _skin = null;
        _originalGlossiness = _originalGlossMapScale = NoneRecorded;
    }

    private Material? RecordSkin(SceneObject dinosaur)
    {
        if (dinosaur.GetInChildren<SkinnedMeshRenderer>()?.Material is not { } skin)
            return null;

        (_originalGlossiness, _originalGlossMapScale, _originalGlossinessFur, _originalMetallicFur) =
            SkinGloss.Of(skin);
        return skin;
    }

    private void WetMeshes(SceneObject dinosaur)
    {
        foreach (var mesh in dinosaur.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            Log.Info($"Mesh:{mesh.Owner.Name}");
            if (mesh.SharedMaterial?.Has(SkinGloss.GlossProperty) != true)
                continue;

            Log.Info($"MeshFFFF:{mesh.Owner.Name}");
            // TryAdd keeps the first reading: a mesh at 0.2 goes to 0.8, and is set to 0.8 again
            // on the next call, not to 1.4.
            _originalGlosinessMeshRenderers.TryAdd(mesh, mesh.Material.GetFloat(SkinGloss.GlossProperty));
            mesh.Material.SetFloat(SkinGloss.GlossProperty, _originalGlosinessMeshRenderers[mesh] + MeshGlossGain);
        }
    }

    private void DryDinosaur()
    {
        DryMeshes();
        _glossFade?.Cancel();
        // Starts from the look of the moment, as the rain may end before the skin is fully wet.
        // _skin and its originals are kept, for the next rain to write back before it records
        // anew.
        if (_skin != null)
            FadeSkin(_skin, SkinGloss.Of(_skin), DrySkin);
    }

    private void DryMeshes()
    {
        foreach (var (mesh, gloss) in _originalGlosinessMeshRenderers)
            mesh.Material.SetFloat(SkinGloss.GlossProperty, gloss);
        _originalGlosinessMeshRenderers.Clear();
    }

    private void FadeSkin(Material skin, SkinGloss from, SkinGloss to) => _glossFade =
        Tween.Value(Owner, 0, 1, TRANSITION_DURATION, Ease.InOutCubic, t => SkinGloss.Lerp(from, to, t).ApplyTo(skin));
}
