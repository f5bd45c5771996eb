/*
 * Copies the slider's radius to the carving component every frame, and on request loads the typed
 * model into the provider and clears other voxel objects out of the scene. A blank name leaves
 * everything as it is.
 */
using System.Globalization;

namespace Shardmere.Demo;

/// <summary>The panel of the click demo: a radius, and a model to load by name.</summary>
public sealed class ClickToDestroyDemo : Component
{
    public UiSlider radiusSlider = null!;
    public UiText radiusTxt = null!;
    public ClickToDestroy clickToDestroy = null!;
    public UiTextField modelInput = null!;
    public VoxDataProvider targetProvider = null!;

    /// <summary>
    /// NaN equals nothing, so the first frame is sure to write the text.
    /// </summary>
    private float shownRadius = float.NaN;

    public void ResetB()
    {
        if (string.IsNullOrWhiteSpace(modelInput.Text))
            return;
        targetProvider.Owner.SetActive(true);
        (targetProvider as VoxFileDataProvider)?.modelPath = modelInput.Text;
        // A provider of another kind ignores the typed name but is still reset.
        targetProvider.ResetVoxelObject();
        foreach (var other in Scenes.Roots.SelectMany(root => root.Owner.GetAllInChildren<VoxelObjBase>(includeInactive: true)))
        {
            // The search includes inactive objects and the provider's own, which must survive.
            if (other.Owner != targetProvider.Owner)
                other.Owner.Destroy();
        }
    }

    protected override void OnFrame()
    {
        clickToDestroy.destructionRadius = radiusSlider.Value;
        if (shownRadius != radiusSlider.Value)
        {
            shownRadius = radiusSlider.Value;
            radiusTxt.Text = shownRadius.ToString("F1", CultureInfo.InvariantCulture);
        }
    }
}
