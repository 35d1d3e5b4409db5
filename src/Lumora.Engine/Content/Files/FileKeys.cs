namespace Lumora.Engine.Content;

/// <summary>The reserved member names of scene and asset files. A dollar sign keeps them apart from property names.</summary>
internal static class FileKeys
{
    public const string TYPE = "$type";
    public const string ID = "$id";
    public const string REFERENCE = "$ref";
    public const string ASSET = "$asset";

    public const string NAME = "name";
    public const string PARENT = "parent";
    public const string POSITION = "position";
    public const string ROTATION = "rotation";
    public const string SCALE = "scale";
    public const string ACTIVE = "active";
    public const string COMPONENTS = "components";

    public const string TARGET = "target";
    public const string OPERATION = "operation";
    public const string ARGUMENT = "argument";
}
