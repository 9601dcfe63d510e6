using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>Generic helpers of the injection package.</summary>
public static class ServiceUtility
{
    /// <summary>The type arguments of the first implemented interface that is an instance of <paramref name="genericDefinition"/>; null when none is.</summary>
    public static Type[]? ValidateGenericType(Type genericDefinition, Type checkedType)
    {
        foreach (Type candidate in checkedType.GetInterfaces())
        {
            if (candidate.IsGenericType && candidate.GetGenericTypeDefinition() == genericDefinition)
                return candidate.GetGenericArguments();
        }

        return null;
    }

    /// <summary>Calls <paramref name="actionGenericMethod"/> once per type argument of the interface <paramref name="argument"/> implements.</summary>
    public static void AutoGenericInvoke<T>(T argument, Type argumentGenericDefinition, MethodInfo actionGenericMethod, object invokerObject)
        where T : notnull
    {
        Type[] typeArguments = ValidateGenericType(argumentGenericDefinition, argument.GetType()) ?? Type.EmptyTypes;
        object[] arguments = { argument };
        foreach (Type typeArgument in typeArguments)
            actionGenericMethod.MakeGenericMethod(typeArgument).Invoke(invokerObject, arguments);
    }

    /// <summary>
    /// Makes <paramref name="actualValues"/> equal to <paramref name="setValue"/>: values new to it go to
    /// <paramref name="newProcedure"/>, values no longer in the set go to <paramref name="deleteProcedure"/>.
    /// </summary>
    public static void SortValues<T>(List<T> actualValues, IReadOnlyList<T> setValue, Action<T>? newProcedure, Action<T>? deleteProcedure)
    {
        foreach (T value in setValue)
        {
            if (!actualValues.Remove(value))
                newProcedure?.Invoke(value);
        }

        if (deleteProcedure is not null)
        {
            foreach (T left in actualValues)
                deleteProcedure(left);
        }

        actualValues.Clear();
        actualValues.AddRange(setValue);
    }
}
