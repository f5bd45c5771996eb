namespace Knockabout.Game;

/// <summary>Build mode: aims at a cell of a fixed grid, places and erases blocks, and sets blueprints down.</summary>
public sealed class Placement : Singleton<Placement>
{
    /// <summary>Stands for no cell at all.</summary>
    public static readonly Vector3 NoCell = new(999);

    private const float QuarterTurn = 90;

    public Template? currentBlock;
    public ViewBlock viewBlock = null!;
    public Template presetShowPrefab = null!;
    public Template voxelObjectPrefab = null!;
    public SoundClip? placeSound;

    /// <summary>What the aim sees, and what it sees while a blueprint is being positioned.</summary>
    public LayerMask layer = LayerMask.Queried;
    public LayerMask presetPlaceLayer = LayerMask.Queried.Without(Layers.BuildPreview);

    public float maxDistance = 2;
    public float blockSize = 0.3f;

    private readonly OrderedDictionary<Template, BuildModel> sessionModel = [];
    private readonly List<SceneObject> totalPresets = [];
    private PresetBuildingObject? currentPreset;
    private SceneObject? deleteSelectedObject;

    /// <summary>False, without a warning, in a scene that has no build mode.</summary>
    public static bool IsBuilding => Exists && Instance.IsActive;

    public bool IsActive { get; private set; }

    public bool isEarase { get; private set; }

    /// <summary>The blueprint that is being positioned.</summary>
    public SceneObject? currentCreat { get; private set; }

    /// <summary>The lowest corner of the aimed cell.</summary>
    public Vector3 selectedPos { get; private set; }

    public bool validPoint { get; private set; }

    private Vector3 HalfBlock => new(blockSize / 2);

    public void ActiveBuilding() => IsActive = true;

    public void DisableBuilding()
    {
        IsActive = false;
        ForgetAim();
        CaculateModel();
        totalPresets.ForEach(preview => preview.IfLive()?.Destroy());
        totalPresets.Clear();
        currentCreat = null;
    }

    public void SelectBlock(Template template)
    {
        currentBlock = template;
        viewBlock.ChangeTexture(Block.MaterialOf(template));
    }

    public void SetEarase(bool on)
    {
        isEarase = on;
        ForgetAim();
        if (on)
            viewBlock.SetDelete();
        else
            viewBlock.SetSpawn();
    }

    /// <summary>
    /// The lowest corner of the cell that holds a point. Counted down, not toward zero: otherwise the points just below zero
    /// would share cell 0 with those just above, a block aimed at from that side would go into the block that it faces, and
    /// the cells right below zero could never be filled.
    /// </summary>
    public Vector3 GetPlacePosition(Vector3 point) => Int3.Floor(point / blockSize).ToVector3() * blockSize;

    public void OnSingClick(Vector2 position)
    {
        if (!IsActive || TouchEventManager.Instance.lastClickOnUI)
            return;
        Aim(position);
        SpawnClick();
    }

    /// <summary>Places or erases at the aimed cell.</summary>
    public void SpawnClick()
    {
        if (isEarase && deleteSelectedObject.IsLive())
        {
            Erase(deleteSelectedObject);
        }
        else if (!isEarase && validPoint && currentBlock is not null)
        {
            CreatBlock(selectedPos);
            currentPreset.IfLive()?.ReCaculateMesh(selectedPos + HalfBlock);
        }
    }

    public void CreatBlock(Vector3 corner)
    {
        if (currentBlock is null)
            return;
        if (!sessionModel.TryGetValue(currentBlock, out var model))
            sessionModel[currentBlock] = model = new BuildModel(currentBlock);

        var block = currentBlock.Instantiate(corner + HalfBlock);
        block.Transform.LocalScale = new Vector3(blockSize);
        model.AddTransform(block.Transform);
        block.Name = $"{currentBlock.Name}{model.transforms.Count}";
        block.Require<Block>().Setup(currentPreset);
        PlaySound();
    }

    /// <summary>Starts positioning a blueprint. One that was being positioned stays where it is.</summary>
    public void SetPresetShow(BuildingPresetData data)
    {
        currentCreat = presetShowPrefab.Instantiate(GroundAhead());
        currentCreat.Require<PresetBuildingObject>().CreatMesh(data);
        totalPresets.Add(currentCreat);
        ForgetAim();
    }

    public void RotateClick()
    {
        if (currentCreat.IfLive()?.Transform is { } preview)
            preview.Rotation = Rotations.Yaw((MathF.Round(preview.EulerAngles.Y / QuarterTurn) + 1) % 4 * QuarterTurn);
    }

    public void PlacePreset() => currentCreat = null;

    public void SetPresetClear()
    {
        currentCreat.IfLive()?.Destroy();
        currentCreat = null;
    }

    /// <summary>Turns each template's blocks into one voxel object.</summary>
    public void CaculateModel()
    {
        foreach (var model in sessionModel.Values)
        {
            // A black hole may have had some.
            model.transforms.RemoveAll(block => !block.IsLive());
            if (model.transforms.Count > 0 && BlockConversion.Convert(model, blockSize, voxelObjectPrefab) is null)
                ToastMessageLogger.Instance.LogMessage("The building must have more than one basic blocks.");
            foreach (var block in model.transforms)
                block.Owner.DestroyNow();
        }
        Cleanup();
    }

    /// <summary>Forgets the blocks that were placed, so that the next ones start new models.</summary>
    public void Cleanup() => sessionModel.Clear();

    protected override void OnEnable() => viewBlock.SetBlockSize(blockSize);

    protected override void OnStart() => TouchEventManager.Instance.FirstPointSingleClick += OnSingClick;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (TouchEventManager.Exists)
            TouchEventManager.Instance.FirstPointSingleClick -= OnSingClick;
    }

    protected override void OnPhysicsStep()
    {
        if (IsActive)
            Aim(Display.Center);
    }

    /// <summary>The blueprint that the object is a part of, or was built from.</summary>
    private static PresetBuildingObject? BlueprintOf(SceneObject target) =>
        target.Get<Block>() is { hasPreset: true } block ? block.preset : target.GetInParent<PresetBuildingObject>();

    private void Aim(Vector2 screenPoint)
    {
        var mask = currentCreat.IsLive() ? presetPlaceLayer : layer;
        if (Camera.Main is not { } camera || !Physics.Raycast(camera.RayThrough(screenPoint), out var hit, maxDistance, mask))
            ForgetAim();
        else if (currentCreat.IsLive())
            AimPreview(currentCreat, hit);
        else if (isEarase)
            AimEraser(hit.Collider.Owner);
        else
            AimBlock(hit);
    }

    private void AimPreview(SceneObject preview, in RayHit hit)
    {
        if (hit.Collider.Owner.Tag == Tags.Ground)
            preview.Transform.Position = GetPlacePosition(hit.Point + hit.Normal * HalfBlock);
    }

    private void AimEraser(SceneObject target)
    {
        if (target.Tag != Tags.Block)
        {
            ForgetAim();
            return;
        }

        deleteSelectedObject = target;
        viewBlock.SetPosition(viewBlock.GetBlockPosition(target.Transform));
        viewBlock.ShowBlock();
    }

    private void AimBlock(in RayHit hit)
    {
        currentPreset = BlueprintOf(hit.Collider.Owner);
        var cell = currentPreset is null
            ? GetPlacePosition(hit.Point + hit.Normal * HalfBlock)
            : ProposeFrom(currentPreset, hit.Point - hit.Normal * HalfBlock);
        if (cell == NoCell)
        {
            ForgetAim();
            return;
        }

        selectedPos = cell;
        validPoint = true;
        viewBlock.SetPosition(cell);
        viewBlock.ShowBlock();
    }

    private Vector3 ProposeFrom(PresetBuildingObject blueprint, Vector3 point)
    {
        var cell = blueprint.GetPresetNearlestPostion(point, out var presetBlock, out var completed);
        if (presetBlock is not null && presetBlock != currentBlock)
            SelectBlock(presetBlock);
        if (completed)
            blueprint.Owner.Destroy();
        return cell;
    }

    private void ForgetAim()
    {
        selectedPos = Vector3.Zero;
        validPoint = false;
        deleteSelectedObject = null;
        currentPreset = null;
        viewBlock.HideBlock();
    }

    private void Erase(SceneObject block)
    {
        if (block.Template is { } template)
            sessionModel.GetValueOrDefault(template)?.transforms.Remove(block.Transform);
        block.DestroyNow();
        ForgetAim();
        PlaySound();
    }

    /// <summary>Where a new blueprint waits until the aim meets the ground, so that it is in sight from the start.</summary>
    private Vector3 GroundAhead()
    {
        if (Camera.Main?.Transform is not { } eye)
            return Vector3.Zero;
        var ahead = eye.Position + eye.Forward.Flat().Normalized() * maxDistance;
        return Physics.Raycast(ahead, Vector3.Down, out var hit, mask: presetPlaceLayer)
            ? hit.Point + Vector3.Up * HalfBlock
            : ahead;
    }

    private void PlaySound()
    {
        if (placeSound is not null)
            Audio.Play(placeSound);
    }
}
