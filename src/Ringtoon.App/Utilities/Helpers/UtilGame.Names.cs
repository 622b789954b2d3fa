namespace Ringtoon.App.Utilities.Helpers;

internal static partial class UtilGame
{
    /// <summary>First names: 141 for boys, then 116 for girls.</summary>
    public static readonly string[] NAMES =
    [
        "Jack", "Oliver", "James", "Charlie", "Harris", "Lewis", "Leo", "Noah", "Aaron", "Adam", "Aidan", "Albert", "Alexander",
        "Alfie", "Andrew", "Angus", "Anthony", "Archie", "Arlo", "Arthur", "Austin", "Ben", "Benjamin", "Blake", "Bobby", "Bradley",
        "Brian", "Brodie", "Caleb", "Callum", "Calvin", "Cameron", "Carter", "Charles", "Christopher", "Cody", "Cole", "Colin",
        "Connor", "Cooper", "Daniel", "David", "Declan", "Dexter", "Dominic", "Douglas", "Dylan", "Elijah", "Elliot", "Eric",
        "Ethan", "Euan", "Evan", "Felix", "Finn", "Frank", "Fraser", "Freddie", "Gabriel", "George", "Gordon", "Graham", "Hamish",
        "Harrison", "Harry", "Harvey", "Henry", "Hugo", "Hunter", "Ian", "Isaac", "Jacob", "Jake", "Jamie", "Jason", "Jasper",
        "Joe", "Joel", "John", "Jonathan", "Joseph", "Joshua", "Jude", "Kai", "Kevin", "Kieran", "Kyle", "Leon", "Liam", "Logan",
        "Louis", "Lucas", "Luke", "Malcolm", "Marcus", "Mark", "Martin", "Mason", "Matthew", "Max", "Michael", "Miles", "Murray",
        "Nathan", "Neil", "Nicholas", "Oscar", "Owen", "Paul", "Peter", "Philip", "Reuben", "Richard", "Riley", "Robert", "Robin",
        "Rory", "Ross", "Ryan", "Samuel", "Scott", "Sean", "Sebastian", "Simon", "Stanley", "Stephen", "Stuart", "Theo", "Thomas",
        "Timothy", "Toby", "Tyler", "Victor", "Rowan", "Zachary", "Edward", "Fergus", "Finley", "Patrick", "Cillian", "Conor",

        "Olivia", "Emily", "Isla", "Sophie", "Ella", "Abigail", "Ada", "Alice", "Amber", "Amelia", "Amy", "Anna", "Annabel",
        "April", "Aria", "Ava", "Beatrice", "Bella", "Beth", "Bonnie", "Brooke", "Caitlin", "Cara", "Caroline", "Charlotte",
        "Chloe", "Clara", "Daisy", "Darcy", "Eleanor", "Eliza", "Elizabeth", "Ellie", "Elsie", "Emma", "Erin", "Esme", "Eva",
        "Evelyn", "Evie", "Faith", "Fiona", "Florence", "Frances", "Freya", "Gemma", "Georgia", "Grace", "Hannah", "Harper",
        "Harriet", "Hazel", "Helen", "Holly", "Hope", "Imogen", "Iris", "Isabella", "Ivy", "Jane", "Jasmine", "Jennifer", "Jessica",
        "Julia", "Katie", "Laura", "Lauren", "Leah", "Lily", "Lola", "Lottie", "Louise", "Lucy", "Luna", "Lydia", "Mabel", "Maisie",
        "Maria", "Martha", "Mary", "Matilda", "Maya", "Megan", "Mia", "Millie", "Naomi", "Natalie", "Rowan", "Nina", "Nora",
        "Paige", "Phoebe", "Poppy", "Rachel", "Rebecca", "Rose", "Ruby", "Ruth", "Sadie", "Scarlett", "Sienna", "Skye", "Stella",
        "Summer", "Susan", "Tessa", "Victoria", "Violet", "Wendy", "Zoe", "Penny", "Remi", "Flora", "Heidi", "Mollie", "Sarah",
    ];
}
