using System.Text.Json.Serialization;

namespace Lexmoor.LevelForge.Content;

/// <summary>Source-generated reader for chapter files: no reflection, so parsing all chapters stays fast.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(ChapterFile))]
internal sealed partial class ContentJsonContext : JsonSerializerContext;
