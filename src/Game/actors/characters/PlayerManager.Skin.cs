using static System.FormattableString;
using Vellimo.Engine.Skeletons;

// The hero's skin and its two pets: the one some skins come with, placed on the side the hero looks away
// from, and the collected pet that walks along and copies the hero's facing.
public partial class PlayerManager
{
    /// <summary>Dresses the hero in the chosen skin (its sword form with <paramref name="isTakeSword"/>) and shows its pets.</summary>
    public void ChangeSkin(bool isTakeSword)
    {
        if (!DataController.instance.IsAlive() || !saPlayer.IsAlive()) return;
        int hero = DataParam.currentHero;
        UtilEx.ChangeSkin(saPlayer, isTakeSword ? HeroData.BossAttackSkinWithIndex(hero) : HeroData.BossSkinWithIndex(hero));

        (bool hasPet, string petSkin) = HeroData.HeroHasPetByIndex(hero);
        if (pet.IsAlive())
        {
            pet.gameObject.SetActive(hasPet);
            if (hasPet)
            {
                UtilEx.ChangeSkin(pet, petSkin);
                PlacePet();
            }
        }

        if (!realPet.IsAlive()) return;
        if (DataParam.currentPet == -1)
        {
            realPet.gameObject.SetActive(false);
            return;
        }
        SkeletonDataAsset? data = Resources.Load<SkeletonDataAsset>(PetCollection.GetSkeletonAsset(DataParam.currentPet));
        realPet.gameObject.SetActive(data.IsAlive());
        if (!data.IsAlive()) return;
        realPet.skeletonDataAsset = data;
        realPet.initialSkinName = Invariant($"Level{DataParam.petLevel}");
        realPet.Initialize(true);
        realPet.Skeleton.ScaleX = CharacterAnimation.Facing(saPlayer);
    }

    /// <summary>The skin's pet goes behind the hero: mirrored and on the left when the hero faces right.</summary>
    private void PlacePet()
    {
        if (!pet.IsAlive()) return;
        bool facingRight = CharacterAnimation.Facing(saPlayer!) > 0f;
        pet.Skeleton.ScaleX = facingRight ? -1f : 1f;
        pet.transform.localPosition = facingRight ? positionLeft : positionRight;
    }

    public void PlayIdlePet() => PlayPet("Idle");

    public void PlayAnimWinPet() => PlayPet("Win");

    public void PlayAnimLosePet() => PlayPet("Lose");

    private void PlayPet(string animation)
    {
        if (!realPet.IsAlive() || !realPet.gameObject.activeSelf) return;
        CharacterAnimation.Play(realPet, animation, true);
    }
}
