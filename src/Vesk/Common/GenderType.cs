namespace Vesk.Common;

/// <summary>The gender of a visitor, and of room content meant for one gender only.</summary>
public enum GenderType
{
    Null = 0,
    Male = 1,
    Female = 2,
}
