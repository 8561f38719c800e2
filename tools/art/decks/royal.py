from standard import *
