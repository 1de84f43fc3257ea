namespace Wanders.Game.Content;

public sealed class PlantData(Field file) : Table<PlantData.Data>(file.List(row => new Data(row)))
{
    public const string Name = "plants";

    /// <summary>-1 when no plant has the icon.</summary>
    public int FindIcon(Picture iconToBeFound) => this.FirstOrDefault(plant => plant.plantIcon == iconToBeFound)?.Id ?? -1;

    /// <summary>An author's aid: prices each plant that has no price by how long it grows.</summary>
    public void SetPrice()
    {
        foreach (var plant in this.Where(plant => plant.plantPrice == 0))
            plant.plantPrice = (int)MathF.Ceiling(plant.growTime * Rng.Range(0.6f, 1f));
    }

    public sealed class Data(Field row) : TableRow(row)
    {
        public FilterTypeEnum.FarmFilterType filterType => FilterTypeEnum.FarmFilterType.Plant;
        public StringT plantName { get; } = row["name"].Text();
        public StringT plantDescription { get; } = row["description"].Text();
        public Picture plantIcon { get; } = Art(row, Name);
        public Picture Growing { get; } = Art(row, Name, "-growing");

        /// <summary>The ripe plant as it stands in its pot.</summary>
        public Picture _plant { get; } = Art(row, Name, "-ripe");
        public int plantPrice { get; internal set; } = row["price"].Amount();

        /// <summary>Minutes from planting to harvest.</summary>
        public float growTime { get; } = row["minutes"].Number();

        public string _elementName => $"{plantName} : {plantPrice}";
    }
}
