namespace Numbloom.Content;

/// <summary>What is said in the shop. The lines are spoken too, so they are short, and never push a sale.</summary>
internal static class ShopKeeperLines
{
    public static string[] Greetings { get; } =
    [
        "Welcome to my shop!",
        "Hello, friend! Have a look around.",
        "What would look nice on your island?",
        "I find new things every day!",
        "Ah, my favorite hero!",
        "Come in! Mind the chickens.",
        "I just dusted the shelves. Achoo!",
        "It's so good to see you!",
    ];

    public static string[] Goodbyes { get; } =
    [
        "Come back soon!",
        "Goodbye, friend!",
        "See you later, alligator!",
        "Say hello to your pets for me!",
        "Have a magical day!",
        "Thanks for stopping by!",
    ];
}
