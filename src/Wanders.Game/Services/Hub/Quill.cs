namespace Wanders.Game.Services;

/// <summary>The service hub: the way to the long-lived services from anywhere. The first one created is the one.</summary>
public sealed partial class Quill : Component
{
    public NTimeManager? timeManager;
    public PopupNavigationController? popUpManager;

    private static Quill? _instance;

    private bool initialized;

    public static Quill? Instance => SceneSearch.Remembering(ref _instance);

    public static bool Initialized => Registered?.initialized == true;

    public static NTimeManager? TimeManager => Instance?.timeManager;

    public static PopupNavigationController? PopUp
    {
        get => Instance?.popUpManager;
        set => Instance?.popUpManager = value;
    }

    /// <summary>The hub if it is already known, without a search.</summary>
    private static Quill? Registered => _instance is { IsDestroyed: false } ? _instance : null;

    public void InitManagers() => cheatsManager?.Init();

    protected override void OnCreate()
    {
        // A getter may have found this very hub before its turn came.
        if (Registered is { } first && first != this)
            return;
        _instance = this;
        initialized = true;
        this.SurviveSceneLoads();
    }

    protected override void OnFirstFrame()
    {
        Log.Info(BuiltInResources.Load<string>(BuiltInResources.GameVersion) ?? "");
        InitManagers();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            SaveVariables();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveVariables();
    }

    protected override void OnQuit() => SaveVariables();

    private static void SaveVariables()
    {
        if (SaveController.dirty)
            VariableStore.Serialize();
    }
}
