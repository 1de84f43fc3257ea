namespace Wanders.Game.Content;

public sealed class SeedData(Field file) : Table<SeedData.Data>(file.List(row => new Data(row)))
{
    public const string Name = "seeds";

    /// <summary>The id of the plant that has this name in the current language, or -1.</summary>
    public static int GetPlantNum(string plantName) =>
        GameContent.Current.plantData.FirstOrDefault(plant => plant.plantName.Get() == plantName)?.Id ?? -1;

    public sealed class Data(Field row) : TableRow(row)
    {
        public FilterTypeEnum.FarmFilterType filterType => FilterTypeEnum.FarmFilterType.Seed;
        public StringT seedName { get; } = row["name"].Text();
        public StringT seedDescription { get; } = row["description"].Text();
        public Picture seedIcon { get; } = Art(row, Name);
        public int seedPrice { get; } = row["price"].Amount();

        /// <summary>The plants that it may grow into.</summary>
        public IReadOnlyList<int> plantNum { get; } = row["plants"].Ids(PlantData.Name);
    }
}
