namespace Saltline.Game.Tests;

/// <summary>What the tests of weapons and effects do on a range.</summary>
internal static class Armoury
{
    public const float Tough = 10_000f;

    extension(TestRange range)
    {
        public PlayerWeapons Weapons => range.Rig.Weapons;

        /// <summary>Takes a weapon in hand, and waits until it can fire.</summary>
        public WeaponBehavior Take(WeaponKind kind)
        {
            range.Weapons.Take((int)kind);
            range.Run(1.2f);
            return range.Weapon;
        }

        public SceneObject Wall(float distance = 8f, string tag = Tags.Stone) =>
            range.Block(new Vector3(0f, 0f, distance + 0.25f), new Vector3(30f, 40f, 0.5f), tag);

        /// <summary>A box at eye height that counts the damage which it takes.</summary>
        public BreakableObject Target(float distance = 5f, int layer = Layers.Default)
        {
            SceneObject box = range.Block(new Vector3(0f, 0f, distance + 0.25f), new Vector3(3f, 4f, 0.5f), Tags.Wood);
            box.Layer = layer;
            return box.Add(new BreakableObject { hitPoints = Tough });
        }

        /// <summary>A soldier who stands still and survives whatever it is dealt.</summary>
        public CharacterDamage Dummy(float distance, SoldierKind? kind = null)
        {
            kind = (kind ?? SoldierKinds.Rifleman) with { HitPoints = Tough, RunSpeed = 0f, Damage = 0f };
            SceneObject soldier = range.Scene.Spawn(
                SoldierTemplates.Bot(kind),
                Vector3.Forward * distance,
                Rotations.Yaw(180f)
            );
            range.Run(0.3f);
            return soldier.Require<CharacterDamage>();
        }

        public void AimAt(Component soldier, HumanBone bone)
        {
            range.AimAt(soldier.Owner.FindBeneath(bone.ToString())!.Require<Collider>().Bounds.Centre);
            range.Run(0.3f);
        }

        public List<SceneObject> InUse(PoolEntry entry) =>
            VorObjectPool.Current.objRegistry[(int)entry].pooledObjs.FindAll(copy => copy.ActiveInHierarchy);
    }

    public static int Spent(this WeaponBehavior weapon) => weapon.bulletsPerClip - weapon.bulletsLeft;
}
