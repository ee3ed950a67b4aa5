namespace Pumo.Game;

// Local notifications, and the names of made-up players.
public static partial class GameSettings
{
    public static string[] notificationTitles = [fbGameTitle];

    /// <summary>The text key of each notification template.</summary>
    public static string[] notificationDecription =
    [
        "notification_1", "notification_2", "notification_3", "notification_4", "notification_5", "notification_6",
        "notification_7", "notification_8", "notification_9", "notification_10", "notification_11",
        "notification_8_egg", "notification_9_egg", "notification_12", "notification_13", "notification_14",
        "notification_15", "notification_16", "notification_17", "notification_18",
    ];

    /// <summary>Delays in seconds. Only the motivation notification, the last, takes its own from here.</summary>
    public static int[] notificationTimeLife = [0, 0, 0, 0, 0, 0, 7200];

    /// <summary>Passing this level switches the motivation notification on.</summary>
    public static int notifAfterLvlv = 73;

    public static string[] fbFakeFriendsNames =
    [
        "Alice", "Ben", "Chloe", "Daniel", "Ellie", "Finn", "Grace", "Harry", "Isla", "Jack",
        "Katie", "Liam", "Megan", "Noah", "Olivia", "Peter", "Quinn", "Rosie", "Sam", "Tessa",
        "Victor", "Wendy", "Zoe", "Arthur", "Bella", "Connor", "Daisy", "Ethan", "Fiona", "George",
        "Adrián", "Begoña", "César", "Dolores", "Efraín", "Fátima", "Germán", "Héctor", "Inés", "Joaquín",
        "Lucía", "María", "Nicolás", "Óscar", "Pilar", "Ramón", "Sofía", "Tomás", "Úrsula", "Verónica",
        "Andrés", "Belén", "Rocío", "Jesús", "Mónica", "Rubén", "Ángela", "Iñigo",
        "Anya", "Boris", "Darya", "Dmitri", "Fyodor", "Galina", "Igor", "Irina", "Katya", "Kirill",
        "Larisa", "Maksim", "Masha", "Mikhail", "Nadya", "Nikita", "Oksana", "Oleg", "Pavel", "Polina",
        "Ruslan", "Sasha", "Sergei", "Svetlana", "Tanya", "Vadim", "Yulia", "Yuri",
    ];
}
