using System.Reflection;
using static Wanders.Game.Qa.CheatSystemUtility;

namespace Wanders.Game.Qa;

public static class CheatMethodInvoker
{
    /// <summary>Every cheat whose arguments can be written as text.</summary>
    public static CheatMethodInfo[] GetAllCheatMethods() =>
    [
        .. from type in GetAllCheatClasses()
           let classAttribute = GetAttributteFromClass(type)
           where classAttribute is not null
           from method in CheatSystemUtility.GetAllCheatMethods(type)
           where method.GetParameters().All(parameter => CheatMethodInvokeInfo.Supports(parameter.ParameterType))
           let methodAttribute = GetAttributteFromMethod(method)
           select new CheatMethodInfo(type, classAttribute, method, methodAttribute, methodAttribute.IsInternal),
    ];

    public static CheatMethodInvokeInfo GetInvokeInfo(CheatMethodInfo methodInfo, params object[] parameterObjects) =>
        new(methodInfo.ClassGUID, methodInfo.MethodGUID, parameterObjects);

    /// <summary>Does nothing if either GUID is unknown.</summary>
    /// <exception cref="TargetParameterCountException">The call has too few or too many arguments.</exception>
    /// <exception cref="ArgumentException">An argument is not of its parameter's type.</exception>
    public static void Invoke(CheatMethodInvokeInfo methodInvokeInfo)
    {
        if (methodInvokeInfo.GetClassType() is { } type && GetMethodInfoByGuid(type, methodInvokeInfo.MethodGUID) is { } method)
            method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, methodInvokeInfo.GetArgumentObjects(), null);
    }
}
