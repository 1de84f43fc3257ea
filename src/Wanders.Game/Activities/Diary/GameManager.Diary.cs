namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    public sealed partial class UI
    {
        public DiaryPopUp diaryPopUp = null!;
    }
}
