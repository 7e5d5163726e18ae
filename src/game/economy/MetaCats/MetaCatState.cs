/*
 * Draws one cat from a skeleton with clothing layers on it, and turns touches into animations.
 * Petting and the start of a meal go through Act, which sets isCatActing on MetaCatPanelManager so
 * that the carousel cannot slide; OnAnimationComplete or Rest later leads to EndAct, which lifts
 * it. The layers start hidden and show once one of the skin methods dresses them.
 */
using Purlwick.Platform.Rigs;

namespace Purlwick.Game.Economy;

/// <summary>One cat of the home screen with its four layers of clothes: it idles, is petted and eats.</summary>
public sealed class MetaCatState : Node
{
    /// <summary>The item position that stands for nothing worn.</summary>
    public const int Bare = -1;

    private const string Idle = "stand_idle1";
    private const string HeadPetted = "stand_idle3";
    private const string BellyPetted = "stand_idle4";
    private const string StartEating = "eat_1start";
    private const string Eating = "eat_2eating";

    /// <summary>
    /// True while this cat itself holds the shared isCatActing flag, so that a cat being hidden
    /// does not release another cat's act.
    /// </summary>
    private bool isActing;

    public MetaCatState(string coat)
    {
        MainCat = new Skeleton(Rig.Named("cats/home/home-cat"), coat).In(this);
        HeadBack = MainCat.AddLayer(nameof(HeadBack)).Hidden();
        Body = MainCat.AddLayer(nameof(Body)).Hidden();
        Face = MainCat.AddLayer(nameof(Face)).Hidden();
        HeadFront = MainCat.AddLayer(nameof(HeadFront)).Hidden();
        MainCat.Completed += OnAnimationComplete;
        PlayAnimation(Idle, loop: true);
    }

    public Skeleton MainCat { get; }
    public SkinLayer HeadBack { get; }
    public SkinLayer HeadFront { get; }
    public SkinLayer Face { get; }
    public SkinLayer Body { get; }
    public string? name_Animation => MainCat.Animation;

    public void ChangeHeadSkin(int infoIndex)
    {
        // Headwear can have a part behind the head as well as one in front; the back layer shows
        // only if the design names a skin for it.
        bool hasBack = StyleDesign.At(StylePart.head, infoIndex)?.BackSkin is not null;
        Dress(HeadBack, MetaCatStyleManager.GetItemSkinBackName(StylePart.head, infoIndex), hasBack);
        Dress(HeadFront, MetaCatStyleManager.GetItemSkinName(StylePart.head, infoIndex), infoIndex != Bare);
    }

    public void ChangeFaceSkin(int infoIndex) =>
        Dress(Face, MetaCatStyleManager.GetItemSkinName(StylePart.face, infoIndex), infoIndex != Bare);

    public void ChangeBodySkin(int infoIndex) =>
        Dress(Body, MetaCatStyleManager.GetItemSkinName(StylePart.body, infoIndex), infoIndex != Bare);

    public void ChangeSkin(StylePart part, int infoIndex)
    {
        Action<int> change = part switch
        {
            StylePart.face => ChangeFaceSkin,
            StylePart.body => ChangeBodySkin,
            _ => ChangeHeadSkin,
        };
        change(infoIndex);
    }

    public void PlayAnimation(string animationName, bool loop) => MainCat.Play(animationName, loop);

    public void TouchIdle() => Rest(loop: false);

    public void TouchIdleForce()
    {
        MainCat.ClearTracks();
        Rest(loop: true);
    }

    public void TouchHead() => Pet(HeadPetted);

    public void TouchBelly() => Pet(BellyPetted);

    public void TouchMouth()
    {
        if (!MetaCatPanelManager.i.isCatActing)
            Act(StartEating);
    }

    // A hidden cat cannot finish its act, and would lock the carousel for good.
    protected override void OnDisable() => TouchIdleForce();

    private static void Dress(SkinLayer layer, string skin, bool isShown)
    {
        // A worn item without a skin clears the layer with null, yet the layer stays active; only
        // isShown hides it.
        layer.SetSkin(isShown && skin != MetaCatStyleManager.NoSkin ? skin : null);
        layer.IsActive = isShown;
    }

    private void Pet(string reaction)
    {
        SoundManager.instance.PlaySoundRubbing();
        Act(reaction);
    }

    private void Act(string animationName)
    {
        if (!IsActiveInHierarchy)
            return;

        PlayAnimation(animationName, loop: false);
        isActing = MetaCatPanelManager.i.isCatActing = true;
    }

    private void Rest(bool loop)
    {
        PlayAnimation(Idle, loop);
        EndAct();
    }

    private void EndAct()
    {
        if (isActing)
            isActing = MetaCatPanelManager.i.isCatActing = false;
    }

    private void OnAnimationComplete(string finished)
    {
        if (finished == Idle)
            return;

        // While the feeding goes on, the start leads into the eating loop and each completed round
        // checks again. EndAct frees the carousel although the cat goes on eating.
        if (finished is StartEating or Eating && MetaCatProgressManager.i.isAddFeed)
        {
            PlayAnimation(Eating, loop: true);
            EndAct();
        }
        else
        {
            // After petting, or a start with no feeding left to follow, idling loops; after the
            // eating loop it plays once.
            Rest(loop: finished != Eating);
        }
    }
}
