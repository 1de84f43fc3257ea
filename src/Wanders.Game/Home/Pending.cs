namespace Wanders.Game.Home;

// PENDING: delete once the namespace has a type
internal static class Pending;
