namespace Wanders.Game.Core;

/// <summary>Saves store these numbers. The last two are open only in their season.</summary>
public enum Cities { Ola, Aris, LakeTaho, SapphireBay, Hirago, MushroomVillage, FortuneVillage, EasterIsland }
