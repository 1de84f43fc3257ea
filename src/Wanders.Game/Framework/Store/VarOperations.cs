namespace Wanders.Game.Framework;

/// <summary>What the cheat server can do to a variable. It sends these numbers.</summary>
public enum VarOperations
{
    Reset = -1,
    Assign,
    Negation,
    Addition,
    Subtraction,
    Multiplication,
    Division,
    Modulus,
    Exponentiation,

    /// <summary>Despite its name, the root of the operand's degree.</summary>
    Floor,
}

public enum ConstIntOperations { Assign, Addition = 2, Subtraction, Multiplication, Division, Modulus, Exponentiation, Floor }
