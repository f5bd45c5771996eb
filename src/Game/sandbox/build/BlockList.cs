/*
 * Builds a button for each entry of blockDatas and passes choices, erasing and placing on to
 * Placement, which holds the actual state. A press on a button comes back through ChoiseIndex.
 * OnFrame compares Placement's block with the one last shown, so the highlight also follows
 * changes made elsewhere. blockDatas needs at least one entry, since the first is selected on
 * enabling and at the start.
 */
namespace Knockabout.Game;

/// <summary>The block palette with its erase toggle and place button. The build panel adds the rest.</summary>
public class BlockList : ControllerInterface
{
    public BlockData[] blockDatas = [];

    /// <summary>The parent of the palette buttons.</summary>
    public Transform spawnTrans = null!;
    public Template buttonPrefab = null!;
    public UISelectedButtton earaseButton = null!;

    private readonly List<ChoiseBlockButton> currentList = [];
    private Template? shownBlock;

    public void ChoiseIndex(BlockData data)
    {
        Placement.Instance.SelectBlock(data.block);
        ShowChoice(data.block);
    }

    public void SpawnClick() => Placement.Instance.SpawnClick();

    public void EaraseClick()
    {
        var earase = !Placement.Instance.isEarase;
        earaseButton.ShowSelected(earase);
        Placement.Instance.SetEarase(earase);
    }

    protected override void OnEnable() => ChoiseIndex(blockDatas[0]);

    protected override void OnStart()
    {
        foreach (var data in blockDatas)
        {
            var button = buttonPrefab.Instantiate(spawnTrans).Require<ChoiseBlockButton>();
            button.Setup(data, this);
            currentList.Add(button);
        }
        // Repeated after OnEnable because ShowChoice marks only the buttons in currentList, which
        // the loop has just filled.
        ChoiseIndex(blockDatas[0]);
        earaseButton.SetUnSelected();
        earaseButton.SetupButton(EaraseClick);
    }

    // A blueprint chooses blocks too.
    protected override void OnFrame()
    {
        // Comparing with shownBlock keeps the buttons from being redrawn in frames without a
        // change.
        if (Placement.Instance.currentBlock != shownBlock)
            ShowChoice(Placement.Instance.currentBlock);
    }

    private void ShowChoice(Template? block)
    {
        shownBlock = block;
        foreach (var button in currentList)
            button.ShowSelected(button.dat.block == block);
    }
}
