namespace Wanders.Game.Qa;

// PENDING: delete once the namespace has a type
internal static class Pending;
