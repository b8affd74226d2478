/// <summary>
/// Checks the laser guns and mirrors of a loaded level map before it is played: every gun has a muzzle and a
/// point behind it apart from each other, a beam to draw, a reach that is a positive finite length and a
/// mask that meets something, so no beam is zero-length, endless or blind by accident; every mirror names
/// its glass, tagged as a mirror. The first fault is reported naming the file, the object and the field.
/// </summary>
public static class LaserValidator
{
    public static void Validate(GameObject map, string file)
    {
        foreach (LazeGunItem gun in map.GetComponentsInChildren<LazeGunItem>(true))
        {
            if (!gun.rootShooter.IsAlive()) throw RopeValidator.Fault(file, gun, "rootShooter", "a gun needs its muzzle");
            if (!gun.rootShooter0.IsAlive()) throw RopeValidator.Fault(file, gun, "rootShooter0", "a gun needs the point behind its muzzle");
            if ((gun.rootShooter.position - gun.rootShooter0.position).sqrMagnitude < 1e-6f)
                throw RopeValidator.Fault(file, gun, "rootShooter0", "the point behind the muzzle is on the muzzle, so the beam has no direction");
            if (!gun.beamLazePrefab.IsAlive()) throw RopeValidator.Fault(file, gun, "beamLazePrefab", "a gun needs a beam to draw");
            if (!(gun.beamLength > 0f) || float.IsInfinity(gun.beamLength))
                throw RopeValidator.Fault(file, gun, "beamLength", $"a beam's length is a positive number of units, not {gun.beamLength}");
            if (gun.hitLayers.value == 0) throw RopeValidator.Fault(file, gun, "hitLayers", "a beam that meets no layer passes through everything");
        }
        foreach (LazeMirrorItem mirror in map.GetComponentsInChildren<LazeMirrorItem>(true))
        {
            if (!mirror.mirrorCollider.IsAlive()) throw RopeValidator.Fault(file, mirror, "mirrorCollider", "a mirror needs its glass");
            if (!mirror.mirrorCollider.CompareTag(LazeMirrorItem.Tag))
                throw RopeValidator.Fault(file, mirror, "mirrorCollider", $"a mirror's glass is tagged \"{LazeMirrorItem.Tag}\"");
        }
    }
}
