/*
 * Holds byte codes from four separate MS-NRBF enumerations; 0 and 4 recur, so only a byte's place
 * in the stream tells its meaning.
 */
namespace Lexmoor.Model;

/// <summary>The MS-NRBF record and type codes that settings.dat uses.</summary>
internal static class NrbfRecordKind
{
    public const byte SerializedStreamHeader = 0;
    public const byte ClassWithId = 1;
    public const byte SystemClassWithMembersAndTypes = 4;
    public const byte ClassWithMembersAndTypes = 5;
    public const byte BinaryArray = 7;
    public const byte MemberReference = 9;
    public const byte MessageEnd = 11;
    public const byte BinaryLibrary = 12;

    /// <summary>
    /// Decides the type information that follows: a primitive code after 0, a class name after 3, a
    /// class name and library id after 4.
    /// </summary>
    public const byte BinaryTypePrimitive = 0;
    public const byte BinaryTypeSystemClass = 3;
    public const byte BinaryTypeClass = 4;

    public const byte PrimitiveBoolean = 1;
    public const byte PrimitiveInt32 = 8;
    public const byte PrimitiveDateTime = 13;

    /// <summary>
    /// One dimension, indexed from zero.
    /// </summary>
    public const byte ArraySingle = 0;
}
