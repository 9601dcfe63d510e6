using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Liftkeeper.Engine;

/// <summary>
/// Reads and writes a record's members, and makes its objects, through reflection rather than through code emitted
/// and compiled for each member and type. The game's records are read a handful of times, most of them while the
/// first screen is being built, where compiling a setter for every member of every settings record cost more than
/// all the reading.
/// </summary>
internal sealed class ReflectedMembersResolver : DefaultContractResolver
{
    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) => new ReflectionValueProvider(member);

    protected override JsonContract CreateContract(Type objectType)
    {
        JsonContract contract = base.CreateContract(objectType);
        if (contract.DefaultCreator is not null && contract.CreatedType is { IsAbstract: false, IsInterface: false } created)
            contract.DefaultCreator = () => Activator.CreateInstance(created, nonPublic: true)!;
        return contract;
    }
}
