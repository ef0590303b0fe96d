global using Cobblestep.UI;
