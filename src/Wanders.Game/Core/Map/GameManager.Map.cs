namespace Wanders.Game.Core;

// The maps stand in the world, over the place, and the place's own camera pans across them.
public sealed partial class GameManager
{
    public void EnterMap()
    {
        ui.menuTab.OnCloseAnim();

        // On the first day Mirello stays in Harbour Street until she has bought her rod.
        if (SaveManager.data is not { TutorialEnd: false, OnboardingPart05: true, OnboardingPart06: false })
            Transit(SetActiveMap);
    }

    public void SetActiveMap()
    {
        var (place, city) = (SceneController.Current, locations[(int)SaveManager.data.currentCity]);
        locations.ForEach(entry => entry.map?.Visible = entry == city);
        (place.minBounds, place.maxBounds) = city.border!.Bounds;

        ui.mapTitleTMP.Says = city.cityName;
        UIOpen(ui.mapUI);
        ui.mapUI.Show();
        ui.carrotAnim.Visible = ui.UIBottomAnim.Visible = false;

        bool guided = !SaveManager.data.OnboardingPart05;
        (ui.backBtn.Visible, ui.arrowBtn.Visible) = (!guided, guided);
        var marked = city.map!.Pins.FirstOrDefault(pin => pin.MirelloIcon.Visible);
        place.TeleportCamera(new(city.map.FirstView(guided ? ui.arrowBtn.GlobalPosition.X : marked?.Node.GlobalPosition.X), 0));
        if (guided)
            SendTutorialEvent("6", "Enter Map");
    }

    public void ExitMap() => Transit(SetInActiveMap);

    public void SetInActiveMap()
    {
        HideMap();
        SceneController.Current.LookAtActivity();
    }

    /// <summary>Puts the page away and brings the bars back. Where the camera looks is left to the caller.</summary>
    private void HideMap()
    {
        UIClose(ui.mapUI);
        ui.mapUI.Hide();
        ui.carrotAnim.Visible = ui.UIBottomAnim.Visible = true;
        locations.ForEach(entry => entry.map?.Hide());

        var place = SceneController.Current;
        (place.minBounds, place.maxBounds) = place.coll.Bounds;
    }

    public sealed partial class UI
    {
        public Node mapUI = null!;
        public Caption mapTitleTMP = null!;
        public Button backBtn = null!;

        /// <summary>Points the way to Harbour Street on the first day.</summary>
        public Button arrowBtn = null!;
    }
}
