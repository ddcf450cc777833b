namespace Glamourette.Game;

/// <summary>The invented opponents' first names, in the order the search screens list them (blanks and repeats as authored).</summary>
public static class AtelieraOpponentNames
{
    public static List<string> Build() =>
    [
        "Olivia", "Emma", "Ava", "Charlotte", "Sophia", "Amelia", "Isabella", "Mia", "Evelyn", "Harper", "Camila", "Gianna",
        "Abigail", "Luna", "Ella", "Elizabeth", "Dovid", "Avery", "Mila", "Scarlett", "Eleanor", "Madison", "Layla", "Penelope",
        "Aria", "Chloe", "Grace", "Ellie", "Nora", "Hazel", "Zoey", "Riley", "Victoria", "Lily", "Aurora", "Violet", "Nova",
        "Hannah", "Emilia", "Zoe", "Stella", "Everly", "Isla", "Leah", "Lillian", "Addison", "Willow", "Lucy", "Paisley", "Aarya",
        "Divya", "Jaya", "Lavanya", "Kimaya", "Saumya", "Satya", "Zoya ", "Aadhavi", "Aanya", "Aarya", "Aashvi", "Alani", "Amara",
        "Amulya", "Aniya", "Anushka ", "Eesha", "Farida", "Imara", "Jasmine", "Jaya", "Jhansi", "Jivika", "Jiyana", "Kareena",
        "Kavya ", "Sahara", "Saiya", "Sajani", "Samara", "Sana", "Sarika", "Satya", "Saumya", "Shaniya", "Shaurya ", "Lakshmi",
        "Shanaya", "Deepika", "KumKum", "Natasha",
    ];

    /// <summary>The tween-driven versus screen's copy: its 57th name has no trailing blank.</summary>
    public static List<string> BuildSecond()
    {
        var list = Build();
        list[56] = "Zoya";
        return list;
    }
}
