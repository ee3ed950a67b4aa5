/*
 * Holds two plain settings for the social features, a number and a pool of names; both are mutable
 * static fields, so a write to either is seen by whoever reads it next.
 */
namespace Pumo.Game;

// The names of made-up players, and the size of a team.
public static partial class GameSettings
{
    public static int teamsMaxMemberNumber = 20;


    /// <summary>
    /// These are finished names and not language keys, so a name reads the same in whichever
    /// language the game runs.
    /// </summary>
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
