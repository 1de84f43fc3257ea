namespace Wanders.Game.Activities;

public sealed partial class FarmController
{
    /// <summary>One pot on show. Its stage follows from the time at which it is ripe.</summary>
    public sealed class Pot
    {
        public const int Empty = -1;

        private const float PlantZoom = 1.25f, Hop = 12;
        private static readonly Colour readyCol = Palette.Butter, emptyCol = Palette.Sand, growingCol = Colour.Hex(0xec9a70);
        private static readonly StringT RipeLabel = "Ready!", EmptyLabel = "Empty";
        private static readonly Picture seeds = "plants/sprout";

        public Button button = null!;
        public Sprite baseIMG = null!;
        public Node plantSpawn = null!, plantIconGroup = null!;
        public Image plantIcon = null!;
        public Countdown label = null!;
        public GlowSpawner plantSpotGlow = null!;
        public int harvestAmount, plantNum = Empty;
        public double plantOA;

        public enum PlantState { Null, Seed, Seedling, FullGrown }

        public PlantState plantState { get; private set; }

        public Sprite? plant { get; private set; }

        public bool IsEmpty => plantNum == Empty;

        public PlantData.Data Crop => GameContent.Current.plantData[plantNum];

        public TimeSpan TimeLeft => Clock.Until(plantOA);

        private static readonly StringT HoursAndMinutes = "{0}h{1:00}m", MinutesAndSeconds = "{0}m{1:00}s", SecondsOnly = "{0:00}s";

        public static string Format(TimeSpan left) => left switch
        {
            { TotalHours: >= 1 } => HoursAndMinutes.Format((int)left.TotalHours, left.Minutes),
            { TotalMinutes: >= 1 } => MinutesAndSeconds.Format(left.Minutes, left.Seconds),
            _ => SecondsOnly.Format(left.Seconds),
        };

        public void Sow(SaveManager.FarmSave record)
        {
            (plantNum, plantOA, harvestAmount) = (record.plantNum, record.plantOA, record.harvestNum);
            plantIcon.Picture = Crop.plantIcon;
            Enter(PlantState.Null);
        }

        public void Clear()
        {
            plantNum = Empty;
            Enter(PlantState.Null);
        }

        public void Grow()
        {
            if (IsEmpty)
                return;
            var left = TimeLeft;
            var due = left <= TimeSpan.Zero ? PlantState.FullGrown
                : left.TotalMinutes <= Math.Floor(Crop.growTime / 3) ? PlantState.Seedling
                : PlantState.Seed;
            if (due != plantState)
                Enter(due);
            if (due != PlantState.FullGrown)
                label.Left = left;
        }

        /// <summary>A growing pot writes its countdown over this at the next frame.</summary>
        public void ResetLabel() => label.Says = plantState == PlantState.FullGrown ? RipeLabel : EmptyLabel;

        private void Enter(PlantState state)
        {
            plantState = state;
            bool ripe = state == PlantState.FullGrown;
            button.TapTarget = plantIconGroup.Visible = !IsEmpty;
            baseIMG.Colour = IsEmpty ? emptyCol : ripe ? readyCol : growingCol;
            plantSpotGlow.Node.Visible = ripe;
            if (ripe)
                plantSpotGlow.SetupRarity(RarityValidate(harvestAmount));
            ResetLabel();

            plantSpawn.Clear();
            plant =
                state == PlantState.Null ? null : Sprout(ripe ? Crop._plant : state == PlantState.Seed ? seeds : Crop.Growing);
        }

        private Sprite Sprout(Picture look)
        {
            var sprite = plantSpawn.Add(new Sprite(look)
            {
                Zoom = PlantZoom, Components = [new CSPlantEffect { heightIncrement = Hop }],
            });
            plantSpawn.Tween(0.3f, 1, 0.4f, height => plantSpawn.Scale = new(1, height), Ease.OutBack);
            return sprite;
        }
    }
}
