using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lexmoor.Content;

/// <summary>Compile-time JSON metadata for the chapter files: no reflection at run time.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow, ReadCommentHandling = JsonCommentHandling.Disallow)]
[JsonSerializable(typeof(ChapterFileJson))]
internal sealed partial class ChapterJsonContext : JsonSerializerContext;
