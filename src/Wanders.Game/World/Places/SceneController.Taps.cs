namespace Wanders.Game.World;

/// <summary>The tags of the colliders that answer a tap on the world.</summary>
public static class Tags
{
    public const string Talkable = NPC.Tag, Bug = "Bug", Container = "m_Container", Furniture = "Furniture";
}

/// <summary>Marks a tap target whose clicks also reach the world behind it, as those on a lesson's peephole do.</summary>
public sealed class LetsTapsThrough : Component;

public sealed partial class SceneController
{
    /// <summary>Lessons switch the world's taps off and on.</summary>
    public bool isClickEnabled = true;

    private readonly DebounceWrapper interactDebounce = new(0.5f);

    /// <summary>No lesson is holding the player back.</summary>
    public bool IsFreeToExplore => isClickEnabled && Save.TutorialEnd;

    /// <summary>Nothing else has the player's attention, and the press that is ending was no drag.</summary>
    public bool IsAtLeisure =>
        !Shell.UIOpened && !Shell.menuTabOpened && !dragging && !UiEvents.Current.Pointer.IsDragging && !IsTalking;

    public static bool IsDecorating => FurnitureInventory.instance is { isDecorating: true };

    private static bool IsTalking => Shell.dialogueController.dialogueStarted;

    private static bool PressWasForTheWorld => UiEvents.Current.Pointer.Hit is not { } hit || hit.Get<LetsTapsThrough>() is not null;

    /// <summary>False when it comes too soon after the last thing that was tapped.</summary>
    public bool AcceptTap() => interactDebounce.ExecuteDebounced();

    private void Click()
    {
        if (!Input.Current.Released || !IsFreeToExplore || !IsAtLeisure || !PressWasForTheWorld)
            return;
        // Borders are colliders too, but have no tag.
        var hit = Physics.AllAt(Camera.Main.ScreenToWorld(Input.Current.Pointer)).Find(collider => collider.Tag != "");
        switch (hit?.Tag)
        {
            case Tags.Talkable when !IsDecorating && AcceptTap():
                if (hit.Node.Get<NPC>() is { } villager)
                    Shell.TalkTo(villager);
                break;

            case Tags.Bug when !IsBugLessonShown && !IsDecorating && AcceptTap():
                SwingAt(hit.Node);
                break;

            case Tags.Container when !IsDecorating && AcceptTap():
                if (hit.Node.Get<ContainerController>() is { } exhibits)
                    Shell.museumPopUpController.Init(exhibits);
                break;

            case Tags.Furniture when hit.Node.Get<FurnitureShopButton>() is { isPurchaseable: true } offer && AcceptTap():
                offer.OpenFurnitureShopPopUp();
                break;
        }
    }
}
