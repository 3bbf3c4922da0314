namespace Tobin.Content;

/// <summary>The living, apart from Tobin.</summary>
public enum PersonLook
{
    MrCherry,
    Kerry,
    Gary,
    BarryCaptive,
    BarryGunner,
    BarryScared,
    Jerry,
    Student,
    Mary,
}
