namespace Knockabout.Content;

/// <summary>
/// Plain names for the game's fields that keep odd ones (misspelt, <c>m_</c> or snake case), which stored settings, events
/// and the rest of the game use as they are. Templates write these, so that they read as values; docs/architecture.md
/// lists the odd names.
/// </summary>
public static class PlainNames
{
    extension(WeaponController weapon)
    {
        /// <summary>The clip that a character holds while it readies the weapon.</summary>
        public AnimationClip? ReadyPose { get => weapon.tps_preparing; set => weapon.tps_preparing = value; }

        /// <summary>The clip of a character's attack with it.</summary>
        public AnimationClip? AttackPose { get => weapon.tps_attack; set => weapon.tps_attack = value; }
    }

    extension(GunController gun)
    {
        /// <summary>Where shots leave, pointing their way.</summary>
        public Transform Muzzle { get => gun.m_shotPoint; set => gun.m_shotPoint = value; }

        /// <summary>Plays the gun's kick.</summary>
        public Animator? ModelAnimator { get => gun.m_animator; set => gun.m_animator = value; }

        public ParticleEmitter[] MuzzleFlashes { get => gun.m_shoot_effect; set => gun.m_shoot_effect = value; }
    }

    extension(ShortgunController gun)
    {
        /// <summary>Throws out a spent cartridge at each reload.</summary>
        public ParticleEmitter? ReloadCasing { get => gun.reloadPaticleCasing; set => gun.reloadPaticleCasing = value; }
    }

    extension(MeleeWeaponeController weapon)
    {
        /// <summary>Plays the weapon's own swing; none for one that the arms swing.</summary>
        public Animator? ModelAnimator { get => weapon.m_animator; set => weapon.m_animator = value; }
    }

    extension(Chainsaw saw)
    {
        /// <summary>The blade's bar, whose collider cuts.</summary>
        public Transform Bar { get => saw.detechtor; set => saw.detechtor = value; }
    }

    extension(Mijonir hammer)
    {
        public SoundClip? StormSound { get => hammer.stormExploisionClip; set => hammer.stormExploisionClip = value; }
    }

    extension(FusedThrowable bomb)
    {
        public float FuseSeconds { get => bomb.exploisionDelay; set => bomb.exploisionDelay = value; }
    }

    extension(ExplosiveController explosive)
    {
        public ExploisionObject Blast
        {
            get => explosive.exploisionController;
            set => explosive.exploisionController = value;
        }
    }

    extension(ExploisionObject blast)
    {
        /// <summary>Metres.</summary>
        public float Range { get => blast.exloisionRange; set => blast.exloisionRange = value; }

        public SoundClip? Sound { get => blast.exploisionSound; set => blast.exploisionSound = value; }

        public Template? Effect { get => blast.ExploisionEffect; set => blast.ExploisionEffect = value; }
    }

    extension(RangeCollider area)
    {
        /// <summary>The speed at which a voxel object feels itself struck.</summary>
        public float CollisionSpeed { get => area.veclocity; set => area.veclocity = value; }
    }

    extension(FreeLookWeaponController holder)
    {
        /// <summary>What the player holds at first and after each respawn.</summary>
        public Template? DefaultWeapon { get => holder.defaultWeapone; set => holder.defaultWeapone = value; }
    }

    extension(CameraFreelookController player)
    {
        /// <summary>Moves the player's arms in first person.</summary>
        public Animator? ArmAnimator { get => player.fps_arm_animator; set => player.fps_arm_animator = value; }
    }

    extension(RagdollDrag person)
    {
        public CharacterController Capsule
        {
            get => person.m_characterController;
            set => person.m_characterController = value;
        }

        /// <summary>Points the arms along the aim while the person holds a gun.</summary>
        public AimSolver? ArmAim { get => person.m_armIK; set => person.m_armIK = value; }

        public TPSWeaponeController WeaponHolder
        {
            get => person.m_tpsweaponeController;
            set => person.m_tpsweaponeController = value;
        }
    }

    extension(TPSWeaponeController hand)
    {
        /// <summary>Where each kind of weapon sits in the hand: guns, blades and throwables.</summary>
        public void GripsAll(Transform grip) =>
            hand.rightHandtransormRanged = hand.rightHandtransormStable = hand.rightHandtransormExplosive = grip;
    }

    extension(CharacterAutoSpawner spawner)
    {
        public List<Template> Kinds
        {
            get => spawner.avaiableCharacterToSpawn;
            set => spawner.avaiableCharacterToSpawn = value;
        }
    }

    extension(MonsterAutoSpawn spawner)
    {
        public List<Template> Kinds
        {
            get => spawner.avaiableMonsterToSpawn;
            set => spawner.avaiableMonsterToSpawn = value;
        }
    }

    extension(Monster monster)
    {
        /// <summary>Metres from which it strikes.</summary>
        public float Reach { get => monster.m_attackDistance; set => monster.m_attackDistance = value; }

        /// <summary>Played as it strikes.</summary>
        public ParticleEmitter[] StrikeEffects { get => monster.attackParticals; set => monster.attackParticals = value; }
    }

    extension(TitanControllerManager titan)
    {
        public CharacterController Capsule
        {
            get => titan.m_characterController;
            set => titan.m_characterController = value;
        }

        /// <summary>The weapon of its attack button.</summary>
        public TitanWeapon? MainWeapon { get => titan.mainWeapone; set => titan.mainWeapone = value; }
    }

    extension(TitanCannon cannon)
    {
        public Transform Muzzle { get => cannon.m_shotPoint; set => cannon.m_shotPoint = value; }

        public ParticleEmitter[] MuzzleFlashes { get => cannon.m_shoot_effects; set => cannon.m_shoot_effects = value; }
    }

    extension(TitanLaser laser)
    {
        public Transform Muzzle { get => laser.m_shotPoint; set => laser.m_shotPoint = value; }
    }

    extension(TiviManSword sword)
    {
        /// <summary>Metres round the blade that a blow reaches.</summary>
        public float BlastRange { get => sword.exloisionRange; set => sword.exloisionRange = value; }
    }

    extension(VehicleGun gun)
    {
        public Transform Muzzle { get => gun.m_shotPoint; set => gun.m_shotPoint = value; }
    }

    extension(InteractiveCollider prop)
    {
        /// <summary>What a hit breaks, if anything.</summary>
        public VoxelObject? Voxels { get => prop.m_VoxObject; set => prop.m_VoxObject = value; }

        /// <summary>What a hit pushes.</summary>
        public RigidBody? Body { get => prop.m_Rigidbody; set => prop.m_Rigidbody = value; }

        /// <summary>Its hardness: weaker attacks only push it.</summary>
        public MaterialLevel Level { get => prop.m_MaterialLevel; set => prop.m_MaterialLevel = value; }
    }

    extension(VoxelCollider adapter)
    {
        /// <summary>What a hit on this collider breaks.</summary>
        public VoxelObject Voxels { get => adapter.m_VoxObject; set => adapter.m_VoxObject = value; }
    }

    extension(VoxelObject voxels)
    {
        /// <summary>The share of its voxels below which a building gives way.</summary>
        public float ReleaseThreshold { get => voxels.realseThreshold; set => voxels.realseThreshold = value; }
    }

    extension(EffectPoolManager effects)
    {
        public Template BloodDrips { get => effects.bodyBloodDriping; set => effects.bodyBloodDriping = value; }
    }

    extension(Brindlewake.LaserSword sword)
    {
        public ParticleEmitter? Crackle { get => sword.lightning_particle; set => sword.lightning_particle = value; }

        public ParticleEmitter? Smoke { get => sword.smoke_particle; set => sword.smoke_particle = value; }
    }

    extension(DialogPopup dialog)
    {
        public UiText Title { get => dialog.m_title; set => dialog.m_title = value; }

        public UiText Message { get => dialog.m_context; set => dialog.m_context = value; }
    }

    extension(SettingPopup popup)
    {
        public UiSlider SensitivitySlider { get => popup.mouseSensivity; set => popup.mouseSensivity = value; }

        public UISelectedButtton[] GraphicsLevelButtons
        {
            get => popup.grapphicLevelButtons;
            set => popup.grapphicLevelButtons = value;
        }
    }

    extension(AppUpdate update)
    {
        /// <summary>Offers the newer version.</summary>
        public SceneObject UpdatePanel
        {
            get => update.newIpdateAvaiablePanel;
            set => update.newIpdateAvaiablePanel = value;
        }
    }

    extension(BlockList panel)
    {
        public UISelectedButtton EraseButton { get => panel.earaseButton; set => panel.earaseButton = value; }
    }

    extension(UserControllerInterface panel)
    {
        public UiButton? ThrowAwayButton { get => panel.throwWeaponeButton; set => panel.throwWeaponeButton = value; }
    }

    extension(UIObjectSpawnSelectedButton item)
    {
        /// <summary>Marks an item that an ad unlocks.</summary>
        public SceneObject AdMark { get => item.rewardChoiseMark; set => item.rewardChoiseMark = value; }
    }

    extension(AdManager ads)
    {
        /// <summary>Shows interstitials on a timer, paced by the remote values.</summary>
        public bool ShowsTimedInterstitials
        {
            get => ads.showIntersitialByTimer;
            set => ads.showIntersitialByTimer = value;
        }
    }

    extension(Movement movement)
    {
        /// <summary>Metres round the feet that count as standing.</summary>
        public float GroundCheckRadius { get => movement.groundheckradius; set => movement.groundheckradius = value; }
    }

    extension(Brindlewake.Example_Demo demo)
    {
        public SceneObject IdleCamera { get => demo.camera_1; set => demo.camera_1 = value; }

        public SceneObject HitCamera { get => demo.camera_2; set => demo.camera_2 = value; }
    }
}
