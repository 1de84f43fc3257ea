/*
 * Gives the replies of the cheat server and the bodies of cheats a typed shape. A reply derives
 * from Response, which tells whether the request succeeded, and adds its payload; a download reads
 * its Snapshot from there and turns it into a SnapShot entry. The cheat body is a tree of
 * variables and of methods with their parameters.
 */
namespace Wanders.Game.Qa;

// What the cheat server sends. The fields are named as it names them.
public sealed partial class CheatsManager
{
    public class Response
    {
        /// <summary>
        /// An upload takes any success but 0 as good; a download is accepted only at exactly 1.
        /// </summary>
        public int success, code;
        public string? message;

        /// <summary>The id that an upload was given.</summary>
        public int insertId;
    }

    public sealed class Device
    {
        public string? email, description, OS, resH, resW;
        public float framerate;
    }

    public sealed class SnapshotData : Response
    {
        public Snapshot? bundle;
    }

    public sealed class Snapshot
    {
        /// <summary>
        /// If the reply gives no id, this stays -1, and the entry made from it counts as not yet
        /// uploaded.
        /// </summary>
        public int idSnapshot = SnapShot.NotOnServer;
        public string? name, description;
        public Device? device;
        public string? version, creationTime, json;
    }

    public sealed class MacroData : Response
    {
        /// <summary>
        /// Hides the inherited text: through a Response reference, message is still the string and
        /// not this macro.
        /// </summary>
        public new Macro? message;
    }

    public sealed class Macro
    {
        public int idMacro;
        public string? name, description;
        public Device? device;
        public string? version, creationTime, macro;

        public override string ToString() => $"IDMacro: {idMacro}Name: {name}Description: {description}device: {device}"
            + $"version: {version}creationTime: {creationTime}macro: {macro}";
    }

    public sealed class GameDefinitionData : Response
    {
        public GameDefinition? bundle;
    }

    public sealed class GameDefinition
    {
        public int idGameDefinition = -1;
    }

    /// <summary>The shape that cheat bodies had before <see cref="CheatDefinition.cheat"/>.</summary>
    public sealed class CheatStructure
    {
        public List<Variable>? variables { get; set; }

        public List<Method>? methods { get; set; }
    }

    public sealed class Variable
    {
        public string? idVariable { get; set; }

        public string? value { get; set; }

        public int operation { get; set; }
    }

    public sealed class Method
    {
        public string? nameString { get; set; }

        public int idMethod { get; set; }

        public List<Parameter>? parameters { get; set; }
    }

    public sealed class Parameter
    {
        public string? type { get; set; }

        public string? value { get; set; }
    }
}
