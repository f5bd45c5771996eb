/*
 * Shows one entry of an item array at a time. Start clears the overlays and shows the current
 * entry; a wheel turn hides the old entry before showing the next, so an object listed by both
 * ends up as the new one wants it.
 */
namespace Rubblekit;

/// <summary>Switches the held item with the mouse wheel.</summary>
public sealed class Demo_SimpleInventory : Component
{
    public Item[] items = [];
    public int currentItem;

    public void SelectItem(int i)
    {
        Show(items[currentItem], chosen: false);
        currentItem = i;
        Show(items[i], chosen: true);
    }

    protected override void OnStart()
    {
        foreach (var item in items)
            item.overlay.Owner.SetActive(false);
        Show(items[currentItem], chosen: true);
    }

    protected override void OnFrame()
    {
        if (Input.Wheel == 0)
            return;
        // Scrolling up steps back, and stepping past an end wraps: with three items, 3 becomes 0
        // and -1 becomes 2.
        int next = currentItem + (int)MathF.Round(-Input.Wheel);
        SelectItem(next >= items.Length ? 0 : next < 0 ? items.Length - 1 : next);
    }

    private static void Show(Item item, bool chosen)
    {
        item.overlay.Owner.SetActive(chosen);
        foreach (var shown in item.activateObj)
            shown.SetActive(chosen);
        foreach (var hidden in item.deactivateObj)
            hidden.SetActive(!chosen);
    }
}
