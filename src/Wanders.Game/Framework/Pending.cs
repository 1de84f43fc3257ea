namespace Wanders.Game.Framework;

// PENDING: delete once the namespace has a type
internal static class Pending;
