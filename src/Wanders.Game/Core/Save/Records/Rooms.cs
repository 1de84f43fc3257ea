/*
 * Stored records of the player's furniture, nested as inventory, room, grid and piece. RecordJson
 * writes their public fields and reads them back without running the constructors that take
 * arguments, so those serve only for new entries. RecordCheck then tests the ids, states and
 * positions.
 */
namespace Wanders.Game.Core;

public static partial class SaveManager
{
    /// <summary>The stacks hold what is in storage; what is placed is listed by room.</summary>
    public sealed class FurnitureInventory
    {
        public List<Item> heavyFurnitureList = [];
        public List<Item> lightFurnitureList = [];
        public List<Item> wallpaperList = [];
        public List<FurnitureScene> furnitureSceneList = [];
    }

    public sealed class FurnitureScene(string sceneName)
    {
        public string furnitureSceneName = sceneName;
        public List<FurnitureGridPlacement> furnitureGridPlacement = [];
    }

    public sealed class FurnitureGridPlacement(int gridIndex, int wallpaperIndex)
    {
        public int gridIndex = gridIndex;
        /// <summary>
        /// Must be a valid wallpaper id: RecordCheck allows no -1 here for a bare wall.
        /// </summary>
        public int wallpaperIndex = wallpaperIndex;
        public List<FurniturePlacement> placedFurnitureList = [];
    }

    public sealed class FurniturePlacement(
        int newID, int itemState, Vector2 position2D, bool isFlipped, FurnitureData.FurnitureType furnitureType)
    {
        /// <summary>
        /// Identifies a piece only together with type, and state must be below that piece's count
        /// of States.
        /// </summary>
        public int num = newID;
        public int state = itemState;
        public FurnitureData.FurnitureType type = furnitureType;
        public bool flip = isFlipped;
        public Position2D pos = new(position2D);

        public sealed class Position2D(Vector2 position2D)
        {
            public float x = position2D.X;
            public float y = position2D.Y;

            /// <summary>
            /// A property, so it is not stored; only x and y are.
            /// </summary>
            public Vector2 Point => new(x, y);
        }
    }
}
