/*
 * Moves, sizes, tints and hides the preview cube. Tint and ChangeTexture each copy the material
 * with one property changed, so texture and tint survive each other in whatever order they are
 * set.
 */
namespace Knockabout.Game;

/// <summary>The see-through block that shows the aimed cell. Its own position is the cell's lowest corner.</summary>
public sealed class ViewBlock : Component
{
    private const float Alpha = 0.15f;

    public Transform blockMesh = null!;
    public MeshRenderer r = null!;

    /// <summary>Draws the cube's edges, in its tint but solid.</summary>
    public MeshRenderer? frame;

    public bool isShowBlock => blockMesh.Owner.IsActiveSelf;

    public void SetBlockSize(float blockSize)
    {
        blockMesh.LocalScale = new Vector3(blockSize);
        // Half a block along each axis puts a centred cube's lowest corner on this object's
        // origin: size 0.5 gives an offset of 0.25.
        blockMesh.LocalPosition = new Vector3(blockSize / 2);
    }

    /// <summary>
    /// Undoes the half-block offset, turning a block's centre into its lowest corner: 3.25 becomes
    /// 3 at size 0.5. SetBlockSize must have run first.
    /// </summary>
    public Vector3 GetBlockPosition(Transform block) => block.Position - blockMesh.LocalPosition;

    public void SetPosition(Vector3 point) => Transform.Position = point;

    public void ShowBlock() => blockMesh.Owner.SetActive(true);

    public void HideBlock() => blockMesh.Owner.SetActive(false);

    public void ChangeTexture(Material material) => r.Material = r.Material with { Texture = material.Texture };

    public void SetSpawn() => Tint(Color.White);

    public void SetDelete() => Tint(new Color(1, 0, 0));

    protected override void OnWake()
    {
        SetSpawn();
        HideBlock();
    }

    private void Tint(Color color)
    {
        r.Material = r.Material with { Color = color.WithAlpha(Alpha) };
        frame?.Material = frame.Material with { Color = color };
    }
}
