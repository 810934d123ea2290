namespace Murrowen.Model.Json;

/// <summary>A parsed JSON value. Every node has a text form; objects and arrays also have children.</summary>
public abstract class JSONNode
{
    /// <summary>The value's text: a string's characters, a bare token as written, a container's compact JSON.</summary>
    public virtual string Value => string.Empty;

    /// <summary>True for a bare <c>null</c>.</summary>
    public virtual bool IsNull => false;

    /// <summary>True for an object.</summary>
    public virtual bool IsObject => false;

    /// <summary>True for an array.</summary>
    public virtual bool IsArray => false;

    /// <summary>True for a bare (unquoted) number.</summary>
    public virtual bool IsNumber => false;

    /// <summary>An object's members, or an array's elements; nothing for a scalar.</summary>
    public virtual IReadOnlyList<JSONNode> Children => [];

    /// <summary>The member of an object under <paramref name="key"/>, or none.</summary>
    public virtual JSONNode? this[string key] => null;

    /// <summary>Appends the compact JSON form of the value.</summary>
    public abstract void WriteTo(System.Text.StringBuilder output);

    /// <summary>The compact JSON text of the value.</summary>
    public override string ToString()
    {
        var output = new System.Text.StringBuilder();
        WriteTo(output);
        return output.ToString();
    }
}
