using System.Runtime.Serialization;

using Lexmoor.Testing.Oracle;

namespace Lexmoor.Tests.Model.Oracle;

/// <summary>Maps the names in a settings file ("GameData", "LXSelectedLevel", their list, any library) to the
/// oracle's types when the old serializer reads.</summary>
public sealed class OracleBinder : SerializationBinder
{
    public override Type BindToType(string assemblyName, string typeName) => typeName switch
    {
        "GameData" => typeof(GameData),
        "LXSelectedLevel" => typeof(LXSelectedLevel),
        _ when typeName.StartsWith("System.Collections.Generic.List`1[[LXSelectedLevel,", StringComparison.Ordinal) => typeof(List<LXSelectedLevel>),
        _ => throw new SerializationException($"The oracle does not know {typeName} in {assemblyName}."),
    };
}
