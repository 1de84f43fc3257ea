namespace Wanders.Game.Core;

/// <summary>A time of year that has letters of its own.</summary>
public enum Festival { Null, Christmas, Halloween, CNY }
