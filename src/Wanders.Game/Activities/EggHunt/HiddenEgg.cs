namespace Wanders.Game.Activities;

/// <summary>An egg in the grass. No bubble gives it away, but now and then it wobbles.</summary>
internal sealed class HiddenEgg : WorldButton
{
    private readonly int item;
    private readonly Image egg;
    private readonly Animator animator;

    public HiddenEgg(EggFixture fixture) : this(GameContent.Current.itemData[fixture.Item])
    {
    }

    private HiddenEgg(ItemData.Data data) : base(data.itemName.EN, new Vector2(130, 140), icon: null)
    {
        (item, Click) = (data.Id, Take);
        Visible = !SaveManager.GetItem(item) && !IsHandedIn;
        egg = Add(new Image(data.itemIcon, 104) { Dock = Engine.Anchor.Bottom });
        Add(new Sprite("egg-hunt/tuft") { Anchor = Engine.Anchor.Bottom, Zoom = 0.85f });
        animator = Attach(new Animator(
            new Clip("Hide", 4) { Loops = true, Pose = t => egg.Rotation = Easing.Through(t * 6, 0, 12, -12, 7, 0) },
            new Clip("Found", 0.7f) { Pose = Leap, Ended = Hide }));
    }

    /// <summary>Once its group's prize is taken, an egg stays gone whatever the bag holds.</summary>
    private bool IsHandedIn => GameContent.Current.eggGroups.Any(group =>
        group.eggsToBeFound.Any(listed => listed.itemNum == item) && SaveManager.GetEasterSave(group.Id).rewardCollected);

    private void Take()
    {
        Interactable = false;
        EasterEggHunt.Give(item);
        animator.Play("Found");
    }

    private void Leap(float t) =>
        (egg.Y, egg.Rotation, egg.Scale, Alpha) = (220 * Ease.OutBack.At(t), 0, new(1 + (t / 2)), 1 - Ease.InCubic.At(t));
}
