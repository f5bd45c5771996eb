namespace Knockabout.Game;

/// <summary>One block of the palette. The number key of its place presses it too.</summary>
public sealed class ChoiseBlockButton : UISelectedButtton
{
    public UiImage icon = null!;
    public UiText keyCap = null!;

    private BlockList list = null!;

    public BlockData dat { get; private set; } = null!;

    public void Setup(BlockData data, BlockList palette)
    {
        dat = data;
        list = palette;
        Owner.Name = data.block.Name;
        icon.Sprite = data._sprt;
        keyCap.Text = $"{data.index + 1}";
        Require<UiShortcut>().Key = Key.D1 + data.index;
    }

    public override void ButtonClicked()
    {
        base.ButtonClicked();
        list.ChoiseIndex(dat);
    }
}
